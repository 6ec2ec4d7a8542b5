/*
 * Supplies only a gait to RammingHelper; releasing jump early takes 27.845833 - 13.95 = 13.895833
 * off the rising speed.
 */
namespace Frothwick.Model.Helpers;

/// <summary>The second player's ramming guest.</summary>
public sealed class Orrum(uint uniqId, Master.Record.Helper row, Export.Helper request) : RammingHelper(uniqId, row, request, GAIT)
{
    private static readonly Gait GAIT = new(HorizontalSpeed: 7.742f, JumpForce: 27.845833f, FallSpeed: 14.641f, MiniJumpForce: 13.95f);
}
