/*
 * Flies a guest by setting its velocity directly, without asking the map for walls or floor.
 * UpdateInput first plays a timed entrance, then turns the held directions into velocity and runs
 * two independent attack slots, and Move applies the result within the play area. Update reads the
 * velocity that UpdateInput left behind and steps a small state machine that picks the banking
 * animation.
 */
using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>A little airship that flies freely through walls. Shot fires its beam, jump drops its bomb.</summary>
public sealed class Pellacre : Base.Helper
{
    public const float BEAM_SHOT_INTERVAL_TIME = 0.23333f;
    public const float BOM_SHOT_INTERVAL_TIME = 0.23333f;

    private const float INIT_TIME = 0.5f;
    private const float INIT_SPEED = 24f;
    private const float VERTICAL_MOVE_SPEED = 7.825f;
    private const float HORIZONTAL_MOVE_SPEED = 7.855f;
    private const int BEAM_SHOT_INDEX = 0;
    private const int BOM_SHOT_INDEX = 1;
    private const float ANIMATION_UP_START_TIME = 0.133f;
    private const float ANIMATION_UP_END_TIME = 0.1167f;
    private const float ANIMATION_DOWN_START_TIME = 0.25f;
    private const float ANIMATION_DOWN_END_TIME = 0.133f;

    /// <summary>
    /// Indexed by the number of an AnimationStatus, so both must keep the same order and length:
    /// Wait is MOVE_00, Up is MOVE_02 and DownEnd is MOVE_06.
    /// </summary>
    private static readonly string[] BANKING_STATES = [MOVE_00, MOVE_01, MOVE_02, MOVE_03, MOVE_04, MOVE_05, MOVE_06];

    private readonly AttackSlot[] shotDatas;
    private Vector2 velocity;
    private bool isInit;
    private float initTimer;
    private AnimationStatus animationStatus;
    /// <summary>
    /// Seconds since animationStatus last changed; Update resets it on each change.
    /// </summary>
    private float animationTimer;

    public Pellacre(uint uniqId, Master.Record.Helper row, Export.Helper request)
        : base(uniqId, row, request, imageReverse: false)
    {
        shotDatas = [CreateSlot(BEAM_SHOT_INTERVAL_TIME), CreateSlot(BOM_SHOT_INTERVAL_TIME)];
    }

    private enum AnimationStatus
    {
        Wait,
        UpStart,
        Up,
        UpEnd,
        DownStart,
        Down,
        DownEnd,
    }

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        if (isInit)
        {
            velocity = new Vector2(Steer(input, HORIZONTAL_MOVE_SPEED), GuestControls.HeldVertically(input).Y * VERTICAL_MOVE_SPEED);
            Attack(BEAM_SHOT_INDEX, GuestControls.IsShotPressed(input));
            Attack(BOM_SHOT_INDEX, GuestControls.IsJumpPressed(input));
        }
        else
        {
            // The entrance ignores the controls and flies right at 24 for 0.5 seconds, about 12
            // units. Neither slot is touched until it ends.
            velocity = new Vector2(INIT_SPEED, 0f);
            isInit = Motion.Elapse(ref initTimer, INIT_TIME);
        }

        Move();
    }

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        animationTimer += Time.Delta;
        AnimationStatus next = NextBanking();
        if (next != animationStatus)
        {
            animationStatus = next;
            animationTimer = 0f;
        }

        SetExportAnimation(BANKING_STATES[(int)animationStatus]);
    }

    private void Attack(int index, bool isPressed)
    {
        // Triggered before Advance, so a press can be acted on in the same frame.
        shotDatas[index].Trigger(isPressed);
        shotDatas[index].CoolDown();
        if (shotDatas[index].Advance())
        {
            Fire(index, ImageDirection, ImageDirection);
        }
    }

    private void Move()
    {
        Vector2 next = HitBox.Position + velocity * Time.Delta;
        // The edges are tested on the box before this step. X then simply holds its place, while Y
        // is set exactly to the edge; the top needs the height taken off because Position.Y is the
        // lower side.
        if (velocity.X > 0f ? HitBox.MaxPositionX >= Config.MAX_X_POSITION : HitBox.MinPositionX <= Config.MIN_X_POSITION)
        {
            next.X = HitBox.Position.X;
        }

        if (velocity.Y > 0f && HitBox.MaxPositionY >= Config.MAX_Y_POSITION)
        {
            next.Y = Config.MAX_Y_POSITION - HitBox.Height;
        }
        else if (velocity.Y < 0f && HitBox.MinPositionY <= Config.MIN_Y_POSITION)
        {
            next.Y = Config.MIN_Y_POSITION;
        }

        SetPosition(next);
    }

    private AnimationStatus NextBanking()
    {
        bool climbs = velocity.Y > 0f;
        bool dives = velocity.Y < 0f;
        AnimationStatus fromLevel = climbs ? AnimationStatus.UpStart : dives ? AnimationStatus.DownStart : AnimationStatus.Wait;
        // The first matching arm wins, so letting go ends a climb even during UpStart. From Up, a
        // switch to diving goes through UpEnd for 0.1167 seconds and only then to DownStart, while
        // climbing again during UpEnd returns to UpStart at once. Up and Down have no time limit
        // and hold through the last arm while the direction lasts.
        return animationStatus switch
        {
            AnimationStatus.Wait => fromLevel,
            AnimationStatus.UpStart or AnimationStatus.Up when !climbs => AnimationStatus.UpEnd,
            AnimationStatus.UpStart when animationTimer >= ANIMATION_UP_START_TIME => AnimationStatus.Up,
            AnimationStatus.UpEnd when climbs || animationTimer >= ANIMATION_UP_END_TIME => fromLevel,
            AnimationStatus.DownStart or AnimationStatus.Down when !dives => AnimationStatus.DownEnd,
            AnimationStatus.DownStart when animationTimer >= ANIMATION_DOWN_START_TIME => AnimationStatus.Down,
            AnimationStatus.DownEnd when dives || animationTimer >= ANIMATION_DOWN_END_TIME => fromLevel,
            _ => animationStatus,
        };
    }
}
