/*
 * Runs two independent attacks beside a march that needs no held button, because moveDirection
 * outlives the frame. UpdateInput advances both attacks, then reads new presses, then moves;
 * Update later picks the animation from the speed and direction left behind.
 */
using static Frothwick.Config.Object.Helper.AnimationName;

namespace Frothwick.Model.Helpers;

/// <summary>Marches on in the last direction pressed. Jump throws a bomb to the right, shot one to the left.</summary>
public sealed class Fimbro : GroundHelper
{
    public const float SHOT_INTERVAL_TIME = 4f;

    private const float HORIZONTAL_SPEED = 4.016f;
    private const float FALL_VERICAL_SPEED = 7.13f;
    private const int RIGHT_SHOT_INDEX = 0;
    private const int LEFT_SHOT_INDEX = 1;

    /// <summary>
    /// Indexed like the row's hold shots: 0 goes right, 1 goes left.
    /// </summary>
    private readonly AttackSlot[] shots;
    private Vector2 moveDirection;

    public Fimbro(uint uniqId, Master.Record.Helper row, Export.Helper request)
        : base(uniqId, row, request, imageReverse: false)
    {
        shots = [CreateSlot(SHOT_INTERVAL_TIME), CreateSlot(SHOT_INTERVAL_TIME)];
    }

    public override void UpdateInput(in InputController.InputObject input, Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // Stands before the floor test so that wind-ups and intervals go on in the air, where new
        // throws cannot start. A press therefore begins its wind-up in the next frame.
        Throw(RIGHT_SHOT_INDEX, Vector2.Right);
        Throw(LEFT_SHOT_INDEX, Vector2.Left);
        if (IsGrounded(map))
        {
            Vector2 pressed = GuestControls.PressedSideways(input);
            moveDirection = pressed == Vector2.Zero ? moveDirection : pressed;
            shots[LEFT_SHOT_INDEX].Trigger(GuestControls.IsShotPressed(input));
            shots[RIGHT_SHOT_INDEX].Trigger(GuestControls.IsJumpPressed(input));
            VerticalSpeed = 0f;
        }
        else
        {
            // After landing it stands still until a direction is pressed anew.
            moveDirection = Vector2.Zero;
            VerticalSpeed = -FALL_VERICAL_SPEED;
        }

        HorizontalSpeed = moveDirection.X * HORIZONTAL_SPEED;
        Move(map);
    }

    public override void Update(Map map, Player? player, IReadOnlyList<Base.Enemy> enemies)
    {
        // An exact test works because UpdateInput sets precisely 0 on a floor. Standing still
        // matches neither branch and keeps the last animation.
        if (VerticalSpeed != 0f)
        {
            SetImageDirection(Vector2.Right);
            SetExportAnimation(FALL);
        }
        else if (moveDirection != Vector2.Zero)
        {
            SetImageDirection(moveDirection);
            SetExportAnimation(MOVE_00);
        }
    }

    private void Throw(int index, Vector2 direction)
    {
        shots[index].CoolDown();
        if (shots[index].Advance())
        {
            Fire(index, direction, direction);
        }
    }
}
