/*
 * Bends progress t from 0 to 1; all curves but Step start at 0 and end at 1.
 */
namespace Frothwick.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
internal static class Easing
{
    private const float OVERSHOOT = 1.7f;

    /// <summary>
    /// Back at 0.5 gives 1.0875, already past the goal; Smooth takes the last arm.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Step => 0,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Back => 1 + (t - 1) * (t - 1) * ((OVERSHOOT + 1) * (t - 1) + OVERSHOOT),
        Ease.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        _ => t * t * (3 - 2 * t),
    };
}
