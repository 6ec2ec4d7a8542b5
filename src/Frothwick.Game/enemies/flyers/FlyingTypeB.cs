using Frothwick.Model.Enemies.Base;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The looper: travels along one axis in waves, and at an obstacle or a pulse flies one and a half loops onto the other axis.
/// It moves by fixed displacements per step, so the row's speeds and anger change nothing.
/// </summary>
public sealed class FlyingTypeB : FlyingType
{
    private const float LOOP_RANGE = 0.2f;
    private const float LOOP_TIME = 1.083f;
    private const float LOOP_TURNS = 1.5f;
    private const float MOVE_TIME = 0.03333f;
    private const float CHACK_RANGE = 0.2f;

    private MoveStatus moveStatus;
    private float moveTimer;
    private float turnTimer;
    private Vector2 loopDirection;
    private float loopTimer;
    private Vector2 displacement;

    public FlyingTypeB(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Fixed) => ResetParam();

    private enum MoveStatus
    {
        Loop,
        Pause,
        HalfWave,
    }

    /// <summary>1 in the half wave that bulges to the right of the travel, -1 in the one that bulges to the left.</summary>
    private float WaveSign => turnTimer < LOOP_TIME / 2 ? 1 : -1;

    private Vector2 RightHand => new(MoveDirection.Y, -MoveDirection.X);

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        SetOff(player);
        displacement = moveStatus switch
        {
            MoveStatus.Loop => UpdateLoop(),
            MoveStatus.Pause => UpdatePause(map),
            _ => UpdateHalfWave(),
        };
    }

    protected override void Move(Map map) => MoveBy(map, displacement);

    protected override void ResetParam() => StartLoop(new Vector2(0, -MathF.Sign(ImageDirection.X)));

    private void StartLoop(Vector2 exitDirection)
    {
        moveStatus = MoveStatus.Loop;
        loopDirection = exitDirection;
        loopTimer = 0;
        turnTimer = 0;
    }

    private Vector2 UpdateLoop()
    {
        ResetXYTimer();
        loopTimer += GetMoveTimeDelta();
        if (loopTimer >= LOOP_TIME)
        {
            moveStatus = MoveStatus.Pause;
            MoveDirection = loopDirection;
            moveTimer = MOVE_TIME / 2;
        }

        // A loop that leaves to the right or downward starts out to the right, the others to the left.
        float angle = loopTimer * MathF.Tau * LOOP_TURNS / LOOP_TIME;
        return Motion.Heading(angle) * (LOOP_RANGE * (loopDirection.X - loopDirection.Y));
    }

    /// <summary>The only moment at which obstacles and pulses are looked for.</summary>
    private Vector2 UpdatePause(Map map)
    {
        // This kind sets no speed, but the end of a weakened fall may have left one behind.
        Vector2 drift = new Vector2(-MoveDirection.Y * Stride.X, MoveDirection.X * Stride.Y) * WaveSign;
        Pulse pulse = MoveDirection.X != 0 ? XPulse : YPulse;
        if (pulse.IsUp || Look(map, MoveDirection * CHACK_RANGE).Stops(MoveDirection))
        {
            StartLoop(RightHand * WaveSign);
        }
        else if (Motion.Elapse(ref moveTimer, MOVE_TIME, GetMoveTimeDelta()))
        {
            moveStatus = MoveStatus.HalfWave;
        }

        return drift;
    }

    private Vector2 UpdateHalfWave()
    {
        float sign = WaveSign;
        turnTimer += GetMoveTimeDelta();
        float angle = turnTimer * MathF.Tau / LOOP_TIME;
        if (turnTimer >= (sign > 0 ? LOOP_TIME / 2 : LOOP_TIME))
        {
            moveStatus = MoveStatus.Pause;
            turnTimer = sign > 0 ? turnTimer : 0;
        }

        return ((MoveDirection * (sign * MathF.Sin(angle))) + (RightHand * MathF.Cos(angle))) * LOOP_RANGE;
    }
}
