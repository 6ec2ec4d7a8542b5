using static Frothwick.Config.Sound.SE.Number;

namespace Frothwick.Model.Bosses;

/// <summary>The crowned candelabra ghost. He only bounces about, and leaves the fighting to the lanterns that he calls in.</summary>
public sealed partial class KingThrimm : Base.Boss
{
    public const uint THRIMM_ENEMY_ID = 37;
    public const uint TOMATO_FOOD_ID = 62;
    public const uint PIMAN_FOOD_ID = 1;

    private const float HIT_BOX_WIDTH = 8f;
    private const float HIT_BOX_HEIGHT = 6f;
    private const float MOVE_SPEED = 7.5f;
    private const int MAX_ENEMY_COUNT = 6;
    private const int GENERATE_ENEMY_COUNT = 2;
    private const float ENEMY_POP_TIME = 10f;
    private const int MAX_DRAWS = 10;

    private Vector2 moveDirection = new(1f, -1f);
    private float enemyPopTimer;

    public KingThrimm(uint uniqId, Master.Record.Boss boss, Export.Boss exportBoss)
        : base(uniqId, boss, exportBoss, HIT_BOX_WIDTH, HIT_BOX_HEIGHT)
    {
        HitBox.SetPosition(exportBoss.StartPosition);
        Options = [new Option(Config.ZOrder.Object.Boss.KingThrimm.Option.MAIN)];
    }

    public override void Update(Player? player, IReadOnlyList<Base.Enemy> enemies, Map map, IReadOnlyList<Base.Shot> shots)
    {
        base.Update(player, enemies, map, shots);
        switch (Status)
        {
            case StatusType.Normal:
                CallEnemies(enemies.Count);
                Velocity = moveDirection * MOVE_SPEED;
                moveDirection = Bounce(moveDirection);
                SetPosition(ClampToField(NextPosition));
                break;
            case StatusType.Flow when isFlowFall:
                Fall();
                break;
            case StatusType.Flow:
                Deflate();
                break;
            default:
                enemyPopTimer = 0f;
                break;
        }

        UpdateOptions();
        UpdateAnimation();
    }

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        if (CanNormalUpdate())
        {
            Play(Config.Object.Boss.AnimationName.MOVE_00);
        }
    }

    /// <summary>Draws until the result is not the last one, but gives up in the end.</summary>
    private static Vector2 DrawOther(Vector2 last, Func<Vector2> draw)
    {
        Vector2 result = draw();
        for (int draws = 1; draws < MAX_DRAWS && result == last; draws++)
        {
            result = draw();
        }

        return result;
    }

    private static Vector2 DrawPoint() => new(Rng.Range(0f, HIT_BOX_WIDTH), Rng.Range(0f, HIT_BOX_HEIGHT));

    private static Vector2 DrawDiagonal() => new(DrawSign(), DrawSign());

    private static float DrawSign() => Rng.Range(0f, 100f) >= 50f ? -1f : 1f;

    /// <summary>The wait stands still while there is no room for a pair.</summary>
    private void CallEnemies(int enemyCount)
    {
        if (enemyCount > MAX_ENEMY_COUNT - GENERATE_ENEMY_COUNT)
        {
            return;
        }

        if (enemyPopTimer > 0f)
        {
            enemyPopTimer -= Time.Delta;
            return;
        }

        enemyPopTimer = ENEMY_POP_TIME;
        CreateEnemies();
    }

    private void CreateEnemies()
    {
        (Vector2 point, Vector2 direction) = (Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < GENERATE_ENEMY_COUNT; i++)
        {
            Rng.SeedFromClock(i);
            point = DrawOther(point, DrawPoint);
            direction = DrawOther(direction, DrawDiagonal);
            Vector2 position = HitBox.LeftBottomPosition + point;
            ExportEnemies.Add(new Export.Enemy(THRIMM_ENEMY_ID, position, position, direction, false, TOMATO_FOOD_ID));
            SoundCall.SePlay(KING_THRIMM_EXPORT_ENEMY);
        }
    }
}
