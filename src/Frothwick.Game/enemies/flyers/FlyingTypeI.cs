/*
 * After its opening animation the chaser alternates between UpdateMove, one leg of flight, and
 * UpdateWait, which picks the other axis and counts the leg in moveCounter. WaitTime and MoveTime
 * both derive from that counter, so it alone sets the pace, and ResetParam takes the pace back to
 * the start. Die only switches the state; UpdateSpeed does the removal later.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The one that comes when time is up: chases the player through walls in legs along alternating axes,
/// each faster and after a shorter wait than the last.
/// </summary>
public sealed class FlyingTypeI(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
    : FlyingType(uniqId, enemy, exportEnemy, Facing.Movement)
{
    private const float FRAME_TIME = 0.01666666f;
    private const float MOVE_BASE_RANGE = 9;
    private const float MOVE_BASE_FRAME_COUNT = 110;
    private const float MOVE_ATTENUATION = 0.092f;
    private const float MOVE_MIN_FRAME_COUNT = 11;
    private const float WAIT_BASE_FRAME_COUNT = 97;
    private const float WAIT_ATTENUATION_FRAME_COUNT = 2;

    private MoveStatus moveStatus;
    private int moveCounter;
    private float timer;

    private enum MoveStatus
    {
        Init,
        Wait,
        Move,
        Remove,
    }

    /// <summary>
    /// The first wait is 97 frames, about 1.62 s, and the eleventh 77. From a count of 49 on the
    /// result would be negative, so it is held at 0.
    /// </summary>
    private float WaitTime => MathF.Max(WAIT_BASE_FRAME_COUNT - (WAIT_ATTENUATION_FRAME_COUNT * moveCounter), 0) * FRAME_TIME;

    /// <summary>
    /// Shrinks from 110 frames, about 1.83 s, by a constant factor per leg, and from a count of 26
    /// on stays at 11 frames, about 0.18 s.
    /// </summary>
    private float MoveTime =>
        MathF.Max(MOVE_BASE_FRAME_COUNT * MathF.Exp(-MOVE_ATTENUATION * moveCounter), MOVE_MIN_FRAME_COUNT) * FRAME_TIME;

    public override bool CanAttack() => moveStatus != MoveStatus.Remove && base.CanAttack();

    /// <summary>Starts vanishing; the chaser is removed when that animation has ended.</summary>
    public override void Die() => moveStatus = MoveStatus.Remove;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        // Only UpdateMove sets a speed again, so in every other state the chaser stands still.
        Stop();
        switch (moveStatus)
        {
            case MoveStatus.Init when ConsumeAnimationEnd():
                moveStatus = MoveStatus.Move;
                break;
            case MoveStatus.Wait:
                UpdateWait(player);
                break;
            case MoveStatus.Move:
                UpdateMove(player);
                break;
            case MoveStatus.Remove when IsAnimationEnd:
                Remove();
                break;
        }
    }

    /// <summary>
    /// The position is advanced without consulting the map, which is what lets it pass through
    /// walls.
    /// </summary>
    protected override void Move(Map map) => MoveTo(Position + Stride);

    /// <summary>A time stop makes the chase begin again, but does not call back a chaser that was sent away.</summary>
    protected override void ResetParam()
    {
        if (moveStatus != MoveStatus.Remove)
        {
            moveStatus = MoveStatus.Init;
        }

        moveCounter = 0;
        timer = 0;
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Init => ACTION_00,
        MoveStatus.Remove => ACTION_01,
        _ => MOVE_00,
    };

    private void UpdateWait(Player? player)
    {
        timer += Time.Delta;
        // Without a player the timer keeps growing, so the next leg can start at once when there
        // is one again.
        if (player is null || timer < WaitTime)
        {
            return;
        }

        timer = 0;
        // Swapping the parts yields the other axis: after a leg along (1, 0) it is (0, 1). Only
        // the axis matters here, as AimAlong takes the sign from the player's place.
        AimAlong(new Vector2(MoveDirection.Y, MoveDirection.X), player);
        moveCounter++;
        moveStatus = MoveStatus.Move;
    }

    private void UpdateMove(Player? player)
    {
        // Distance over time keeps a full leg at 9 units however short it gets: about 4.9 per
        // second at first and 49 at the shortest.
        float speed = MOVE_BASE_RANGE / MoveTime;
        SetSpeed(MoveDirection.X * speed, MoveDirection.Y * speed);
        if (player is not null)
        {
            // Aims again on the same axis in each step, so a leg can reverse when the player is
            // passed but cannot change axis. The speed is already set, so the new aim counts from
            // the next step.
            AimAlong(MoveDirection, player);
        }

        if (Motion.Elapse(ref timer, MoveTime))
        {
            moveStatus = MoveStatus.Wait;
        }
    }

    private void AimAlong(Vector2 axis, Player player)
    {
        if (Motion.IsHorizontal(axis))
        {
            MoveDirection = ColumnsTo(player) > 0 ? Vector2.Right : Vector2.Left;
        }
        else if (Motion.IsVertical(axis))
        {
            MoveDirection = RowsTo(player) > 0 ? Vector2.Up : Vector2.Down;
        }
    }
}
