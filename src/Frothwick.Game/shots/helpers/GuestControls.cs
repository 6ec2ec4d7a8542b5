/*
 * Turns button states into flags and unit vectors. Pressed readings accept PRESSED alone, while
 * held ones accept every state but NONE, so a button just let go still counts as held.
 */
using static Frothwick.ButtonState;

namespace Frothwick.Model.Helpers;

/// <summary>How guests read the player's controls.</summary>
internal static class GuestControls
{
    public static bool IsShotPressed(in InputController.InputObject input) => input.GetGameShotValue() == PRESSED;

    public static bool IsJumpPressed(in InputController.InputObject input) => input.Jump == PRESSED;

    public static bool IsJumpReleased(in InputController.InputObject input) => input.Jump == RELEASED;

    public static Vector2 HeldSideways(in InputController.InputObject input) =>
        Axis(input.Right != NONE, input.Left != NONE, Vector2.Right);

    public static Vector2 HeldVertically(in InputController.InputObject input) => Axis(input.Up != NONE, input.Down != NONE, Vector2.Up);

    public static Vector2 PressedSideways(in InputController.InputObject input)
    {
        return Axis(input.Right == PRESSED, input.Left == PRESSED, Vector2.Right);
    }

    /// <summary>
    /// Forward wins when both are down: right beats left and up beats down. Neither gives zero.
    /// </summary>
    private static Vector2 Axis(bool forward, bool backward, Vector2 axis) => forward ? axis : backward ? -axis : Vector2.Zero;
}
