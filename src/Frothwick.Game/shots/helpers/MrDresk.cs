/*
 * Supplies only a gait to RammingHelper; releasing jump early takes 27.828655 - 13.91875 =
 * 13.909905 off the rising speed.
 */
namespace Frothwick.Model.Helpers;

/// <summary>The first player's ramming guest.</summary>
public sealed class MrDresk(uint uniqId, Master.Record.Helper row, Export.Helper request) : RammingHelper(uniqId, row, request, GAIT)
{
    private static readonly Gait GAIT = new(HorizontalSpeed: 7.742f, JumpForce: 27.828655f, FallSpeed: 14.641f, MiniJumpForce: 13.91875f);
}
