/*
 * Moves a boss that bounces about the field and adds enemies in pairs instead of attacking. On
 * each step Fight first lets CallEnemies check the number of enemies and the wait, then moves him
 * and keeps him inside the field. CreateEnemies draws a place inside his box and a diagonal
 * direction for each newcomer and puts it in ExportEnemies. UpdateAnimation also updates the
 * crown, which is his one option.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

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
    /// <summary>
    /// Seconds until the next pair. It starts at 0, so the first pair comes on the first step of
    /// the fight that has room.
    /// </summary>
    private float enemyPopTimer;

    public KingThrimm(uint uniqId, Master.Record.Boss row, Export.Boss request)
        : base(uniqId, row, request, HIT_BOX_WIDTH, HIT_BOX_HEIGHT)
    {
        HitBox.SetPosition(request.StartPosition);
        // The defeat code takes the crown from index 0 of this list.
        Options = [new Option(Config.ZOrder.Object.Boss.KingThrimm.Option.MAIN)];
    }

    protected override int Achievement => Config.Achievement.KILL_KING_THRIMM_INDEX;

    protected override string StateName => MOVE_00;

    protected override void Fight(Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        CallEnemies(enemies.Count);
        Velocity = moveDirection * MOVE_SPEED;
        // Turns him for the next step, as the velocity is already set. Clamping the new position
        // keeps this step from carrying him out of the field.
        moveDirection = Bounce(moveDirection);
        SetPosition(ClampToField(NextPosition));
    }

    protected override void ResetParam() => enemyPopTimer = 0f;

    protected override void UpdateAnimation()
    {
        base.UpdateAnimation();
        UpdateOptions();
    }

    /// <summary>Draws until the result is not the last one, but gives up in the end.</summary>
    private static Vector2 DrawOther(Vector2 last, Func<Vector2> draw)
    {
        Vector2 result = draw();
        // Ten draws at most, so a repeat is possible but rare: with four diagonals, all ten match
        // the last one about once in a million times.
        for (int draws = 1; draws < MAX_DRAWS && result == last; draws++)
        {
            result = draw();
        }

        return result;
    }

    private static Vector2 DrawPoint() => new(Rng.Range(0f, HIT_BOX_WIDTH), Rng.Range(0f, HIT_BOX_HEIGHT));

    private static Vector2 DrawDiagonal() => new(DrawSign(), DrawSign());

    /// <summary>
    /// 50 and above give -1, below gives 1, so the two are about equally likely.
    /// </summary>
    private static float DrawSign() => Rng.Range(0f, 100f) >= 50f ? -1f : 1f;

    /// <summary>The wait stands still while there is no room for a pair.</summary>
    private void CallEnemies(int enemyCount)
    {
        // With a limit of 6 and pairs of 2, four enemies still leave room and five do not.
        // Returning before the countdown is what holds the wait.
        if (enemyCount > MAX_ENEMY_COUNT - GENERATE_ENEMY_COUNT)
        {
            return;
        }

        if (enemyPopTimer > 0f)
        {
            enemyPopTimer -= Time.Delta;
            // The step that brings the wait to zero also ends here; the pair comes on the next
            // step with room.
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
            // The first pass compares with zero, which no diagonal equals. The second compares
            // with the first enemy's values, so the pair normally gets different places and
            // directions.
            point = DrawOther(point, DrawPoint);
            direction = DrawOther(direction, DrawDiagonal);
            // The drawn point is an offset from the box's lower left corner.
            Vector2 position = HitBox.LeftBottomPosition + point;
            ExportEnemies.Add(new Export.Enemy(THRIMM_ENEMY_ID, position, position, direction, false, TOMATO_FOOD_ID));
            SoundCall.SePlay(Number.KING_THRIMM_EXPORT_ENEMY);
        }
    }
}
