/*
 * Supplies only numbers to its base class; an early release of jump leaves about half the take-off
 * speed, 13.92 of 27.83.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A quick shooter that drops like a stone.</summary>
public sealed class Halwen(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : ShootingHelper(uniqId, row, request, GAIT, SHOT_INTERVAL_TIME)
{
    public const float SHOT_INTERVAL_TIME = 0.3f;

    private static readonly Gait GAIT = new(HorizontalSpeed: 8.136f, JumpForce: 27.828655f, FallSpeed: 16f, MiniJumpForce: 13.91875f);
}
