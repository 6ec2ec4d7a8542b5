namespace Frothwick.Model.Helpers;

/// <summary>How a guest that copies the player's moves walks, jumps and falls. Speeds are in units per second.</summary>
/// <param name="HorizontalSpeed">Walking speed.</param>
/// <param name="JumpForce">Upward speed at take-off.</param>
/// <param name="FallSpeed">Steady falling speed, which also caps the fall after a ledge hop.</param>
/// <param name="MiniJumpForce">What is left of <paramref name="JumpForce"/> when the button is let go early. Null: no short jump.</param>
/// <param name="FallDrift">Sideways speed that a steady fall allows.</param>
/// <param name="MoveBoxWidth">Width of the box at its feet.</param>
public sealed record Gait(
    float HorizontalSpeed,
    float JumpForce,
    float FallSpeed,
    float? MiniJumpForce = null,
    float FallDrift = 0f,
    float MoveBoxWidth = 2f);
