/*
 * Uses the shooting frame unchanged and supplies a gait and interval; an early jump release takes
 * off 27.828655 - 13.91875 = 13.909905.
 */
namespace Frothwick.Model.Helpers;

/// <summary>A quick shooter that floats down slowly.</summary>
public sealed class Zabb(uint uniqId, Master.Record.Helper row, Export.Helper request)
    : ShootingHelper(uniqId, row, request, GAIT, SHOT_INTERVAL_TIME)
{
    public const float SHOT_INTERVAL_TIME = 0.3f;

    private static readonly Gait GAIT =
        new(HorizontalSpeed: 8.584f, JumpForce: 27.828655f, FallSpeed: 6.309f, MiniJumpForce: 13.91875f, FallDrift: 0.752f);
}
