using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

/// <summary>The ringmaster's marionette. It scatters rings of shots as it bounces, and the last hit fells it uncaught.</summary>
public sealed class PuppetSuperGrallow : Base.Boss
{
    private const float HITBOX_WIDTH = 6f;
    private const float HITBOX_HEIGHT = 6f;
    private const int HOLD_SHOT_INDEX = 0;

    /// <summary>Its cut strings.</summary>
    private const int OPTION_00_INDEX = 0;

    private const float MOVE_SPEED = 10f;
    private const float SHOT_TIME = 4.417f;
    private const int SHOT_COUNT = 11;
    private const float SHOT_ANGLE = 33.182f;
    private const float REMOVE_TIME = 1.733f;

    private Vector2 moveDirection;
    private float shotTimer;
    private float removeTimer;

    public PuppetSuperGrallow(uint uniqId, Master.Record.Boss boss, Export.Boss exportBoss)
        : base(uniqId, boss, exportBoss, HITBOX_WIDTH, HITBOX_HEIGHT)
    {
        Options = [new Option(Config.ZOrder.Object.Boss.PuppetSuperGrallow.WIRE.MAIN)];
    }

    private bool IsOnFloor => HitBox.MinPositionY <= Config.MIN_Y_POSITION;

    public override void Update(Player? player, IReadOnlyList<Base.Enemy> enemies, Map map, IReadOnlyList<Base.Shot> shots)
    {
        base.Update(player, enemies, map, shots);
        switch (Status)
        {
            case StatusType.Normal:
                Dance(player?.HitBox.Position ?? Vector2.Zero);
                break;
            case StatusType.Flow:
                Collapse();
                break;
            default:
                shotTimer = 0f;
                moveDirection = Vector2.Zero;
                break;
        }

        UpdateAnimation();
    }

    public override void Damage(Base.Object objectModel)
    {
        base.Damage(objectModel);
        if (Life == 0)
        {
            base.Flow(Vector2.Zero, Vector2.Down);
        }
    }

    public override void Flow(Vector2 playerPosition, Vector2 direction)
    {
        base.Flow(playerPosition, direction);
        Velocity = Vector2.Zero;
        AchievementCall.Set(Config.Achievement.KILL_SUPER_GRALLOW_INDEX);
    }

    protected override void UpdateAnimation()
    {
        Options[OPTION_00_INDEX].SetActive(IsFlow());
        base.UpdateAnimation();
        if (CanNormalUpdate())
        {
            Play(MOVE_00);
        }
        else if (IsFlow() && IsOnFloor)
        {
            Play(ACTION_00);
        }
    }

    private void Dance(Vector2 playerPosition)
    {
        moveDirection = Bounce(moveDirection == Vector2.Zero ? DiagonalToward(playerPosition) : moveDirection);
        Velocity = moveDirection * MOVE_SPEED;
        if (Motion.Elapse(ref shotTimer, SHOT_TIME))
        {
            for (int i = 0; i < SHOT_COUNT; i++)
            {
                Fire(HOLD_SHOT_INDEX, Vector2.FromDegrees(i * SHOT_ANGLE));
            }
        }

        SetPosition(NextPosition);
    }

    private void Collapse()
    {
        if (!IsOnFloor)
        {
            Velocity = new Vector2(0f, Tumble(VerticalSpeed));
            SetPosition(NextPosition);
        }
        else if (Motion.Elapse(ref removeTimer, REMOVE_TIME))
        {
            Remove();
        }
    }
}
