/*
 * The states run in a ring: UpdateRise ends level with the player or under a ceiling,
 * UpdateHorizontalMove ends at a wall, and UpdateIdle first falls, then waits on the floor before
 * the next rise. Each method sets the speed for this step and returns the state for the next, and
 * it sets MoveDirection for its successor when it hands over. ResetParam enters the ring at the
 * rise.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The rocket: rises to the player's height, streaks sideways until it hits a wall, drops to the floor and rests.</summary>
public sealed class FlyingTypeE : FlyingType
{
    private const float WAIT_TIME = 2;
    private const float HORIZONTAL_ANIMATION_TIME = 0.064f;
    private const float ROTATION = -90;
    private const float HORIZONTAL_ACCEL = 40;

    private static readonly Vector2 ROTATION_CUSTOM_OFFSET = new(1, 1);

    private MoveStatus moveStatus;
    private float waitTimer;
    private float horizontalAnimationTimer;

    public FlyingTypeE(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Heading) => ResetParam();

    private enum MoveStatus
    {
        Idle,
        Rise,
        HorizontalMove,
    }

    protected override bool SnapsToFloor => moveStatus == MoveStatus.Idle;

    /// <summary>
    /// The timer grows only in the sideways flight and is zeroed at the wall, so this turns false
    /// again as soon as the flight ends.
    /// </summary>
    private bool HasTippedOver => horizontalAnimationTimer > HORIZONTAL_ANIMATION_TIME;

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots) =>
        moveStatus = moveStatus switch
        {
            MoveStatus.Rise => UpdateRise(player, map),
            MoveStatus.HorizontalMove => UpdateHorizontalMove(map),
            _ => UpdateIdle(map),
        };

    /// <summary>The reverse of the other flyers' rule: this one stops itself at a surface, and is held only once it is embedded.</summary>
    protected override bool IsHeldVertically(Map map, Vector2 move) => Look(map, move).WallVertical(move.Y) && !MoveBox.IsInFreeAir(map);

    protected override void ResetParam()
    {
        moveStatus = MoveStatus.Rise;
        MoveDirection = Vector2.Up;
        waitTimer = 0;
        horizontalAnimationTimer = 0;
    }

    protected override void UpdateAnimation()
    {
        // The rotation is cleared first and put back only while the rocket is tipped over; without
        // this it would stay turned after the impact.
        ResetRotation();
        base.UpdateAnimation();
        if (HasTippedOver)
        {
            SetRotation(ROTATION, ROTATION_CUSTOM_OFFSET);
        }
    }

    protected override string ChooseAnimation() => moveStatus switch
    {
        MoveStatus.Idle => VerticalSpeed < 0 ? ACTION_00 : ACTION_01,
        MoveStatus.HorizontalMove when !HasTippedOver => MOVE_01,
        _ => MOVE_00,
    };

    private MoveStatus UpdateIdle(Map map)
    {
        if (!IsOnFloor(map))
        {
            Fall();
            return MoveStatus.Idle;
        }

        Stop();
        // Reached only on the floor, so the time spent falling does not count towards the rest.
        if (!Motion.Elapse(ref waitTimer, WAIT_TIME))
        {
            return MoveStatus.Idle;
        }

        MoveDirection = Vector2.Up;
        return MoveStatus.Rise;
    }

    private MoveStatus UpdateRise(Player? player, Map map)
    {
        Cruise();
        // Compares whole rows: heights 3.2 and 3.9 both round down to 3 and count as level.
        // Without a player only a ceiling ends the rise.
        bool isLevel = player is not null && MathF.Floor(player.HitBox.Position.Y) == MathF.Floor(Position.Y);
        if (!isLevel && !Look(map).CeilingAbove)
        {
            return MoveStatus.Rise;
        }

        // A player in the same column sends it left.
        MoveDirection = ColumnsTo(player) <= 0 ? Vector2.Left : Vector2.Right;
        return MoveStatus.HorizontalMove;
    }

    private MoveStatus UpdateHorizontalMove(Map map)
    {
        // Works on the size of the speed, since HorizonSpeed is negative when flying left. It
        // gains 40 per second, so a step of 0.05 s adds 2, up to the row's horizontal speed.
        Walk(MathF.Min(MathF.Abs(HorizonSpeed) + (HORIZONTAL_ACCEL * Time.Delta), GetParam().HorizontalSpeed));
        horizontalAnimationTimer += Time.Delta;
        if (!IsWallAhead(map))
        {
            return MoveStatus.HorizontalMove;
        }

        horizontalAnimationTimer = 0;
        MoveDirection = Vector2.Zero;
        return MoveStatus.Idle;
    }
}
