namespace Frothwick.Model.Base;

// Defeat: the start of the last flight, and two ready-made paths for it.
public abstract partial class Boss
{
    protected const float FLOW_VERTICAL_MAX_SPEED = 13.808f;

    private const float FLOW_MAX_FALL_SPEED = 20f;
    private const float FLOW_HORIZON_SPEED = 25f;
    private const float FLOW_HORIZON_DRAG = 20f;
    private const float FLOW_VERTICAL_SPEED = 30f;
    private const float FLOW_FALL_ACCELERATION = 80f;
    private const float FLOW_RANGE = 7.5f;
    private const float FLOW_TIME_CONF = 0.227f;
    private const float FLOW_LOOP_MORE_BORDER = 0.75f;

    private float verticalFlowSpeed;
    private float horizontalFlowSpeed;
    private Vector2 flowRoundDirection;
    private float flowTimer;
    private bool flowFallFlag;

    /// <summary>What the player earns by sending it flying.</summary>
    protected abstract int Achievement { get; }

    protected virtual string FlowStateName => Config.Object.Boss.AnimationName.FLOW;

    /// <summary>The player, facing <paramref name="direction"/>, has touched the caught boss.</summary>
    public virtual void Flow(Vector2 playerPosition, Vector2 direction)
    {
        StartFlow(playerPosition, direction);
        AchievementCall.Set(Achievement);
    }

    /// <summary>One step of the last flight, at whose end the boss removes itself. By default it is tossed off the screen.</summary>
    protected virtual void UpdateFlow() => FlyOff(GetFlowSpeedPosition());

    protected void StartFlow(Vector2 playerPosition, Vector2 direction)
    {
        Status = StatusType.Flow;
        bool isSameColumn = MathF.Round(playerPosition.X) == MathF.Round(Position.X);
        flowTimer = isSameColumn ? 0f : 0.5f / FLOW_TIME_CONF;
        flowRoundDirection = isSameColumn ? Vector2.Left : Vector2.Right;
        horizontalFlowSpeed = direction.X * FLOW_HORIZON_SPEED;
        verticalFlowSpeed = FLOW_VERTICAL_SPEED;
        SoundCall.SePlay(Config.Sound.SE.Number.BRAKE_BOSS_BUBBLE);
    }

    /// <summary>Moves, and is gone once it is below the screen.</summary>
    protected void FlyOff(Vector2 position)
    {
        SetPosition(position);
        if (IsBelowScreen)
        {
            Remove();
        }
    }

    /// <summary>A beaten boss's vertical speed after one more step of falling.</summary>
    protected static float Tumble(float speed)
    {
        return speed > -FLOW_MAX_FALL_SPEED ? speed - FLOW_FALL_ACCELERATION * Time.Delta : -FLOW_MAX_FALL_SPEED;
    }

    /// <summary>Advances the circling flight, which ends in a straight drop, and returns the next position.</summary>
    protected Vector2 GetRoundFlowPosition()
    {
        if (flowFallFlag)
        {
            return Position + Vector2.Down * FLOW_VERTICAL_MAX_SPEED * Time.Delta;
        }

        flowTimer += Time.Delta;
        flowFallFlag = flowTimer >= FLOW_LOOP_MORE_BORDER / FLOW_TIME_CONF;
        if (IsAtSideAhead(Position.X))
        {
            flowRoundDirection = -flowRoundDirection;
        }

        Vector2 heading = Motion.Heading(flowTimer * MathF.Tau * FLOW_TIME_CONF);
        Vector2 next = Position + new Vector2(-heading.X * flowRoundDirection.X, heading.Y) * FLOW_RANGE * Time.Delta;
        return IsAtSideAhead(next.X) ? new Vector2(Position.X, next.Y) : next;
    }

    /// <summary>Advances the tossed flight and returns the next position.</summary>
    protected Vector2 GetFlowSpeedPosition()
    {
        verticalFlowSpeed = Tumble(verticalFlowSpeed);
        horizontalFlowSpeed = Motion.Brake(horizontalFlowSpeed, FLOW_HORIZON_DRAG);
        if (!Field.IsInsideSideLimits(Position.X, HitBox.Width))
        {
            horizontalFlowSpeed = -horizontalFlowSpeed;
        }

        return Position + new Vector2(horizontalFlowSpeed, verticalFlowSpeed) * Time.Delta;
    }

    private bool IsAtSideAhead(float x) => Field.ReachesLimitAhead(x, flowRoundDirection.X, HitBox.Width);
}
