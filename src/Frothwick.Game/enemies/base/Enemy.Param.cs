/*
 * Copies an enemy row's plain and Attack columns into one immutable shape, so that movement code
 * can read either set under the same names.
 */
namespace Frothwick.Model.Base;

public abstract partial class Enemy
{
    /// <summary>One of a row's two sets of movement values.</summary>
    public sealed record Param(
        float MaxVerticalFallSpeed,
        float FallAcceleration,
        float HorizontalSpeed,
        float VerticalSpeed,
        float JumpSpeed,
        float JumpHorizontalSpeed,
        float JumpWaitTime,
        float MiniJumpSpeed,
        float MiniJumpHorizontalSpeed)
    {
        /// <summary>
        /// The values are matched by position and are passed without names, so two that are swapped
        /// may still compile; keep them in the record's order.
        /// </summary>
        public static Param Calm(Master.Record.Enemy row) => new(
            row.MaxVerticalFallSpeed,
            row.FallAcceleration,
            row.HorizontalSpeed,
            row.VerticalSpeed,
            row.JumpSpeed,
            row.JumpHorizontalSpeed,
            row.JumpWaitTime,
            row.MiniJumpSpeed,
            row.MiniJumpHorizontalSpeed);

        /// <summary>
        /// Takes the Attack columns in the same order as Calm; a new value has to be added to both.
        /// </summary>
        public static Param Angry(Master.Record.Enemy row) => new(
            row.AttackMaxVerticalFallSpeed,
            row.AttackFallAcceleration,
            row.AttackHorizontalSpeed,
            row.AttackVerticalSpeed,
            row.AttackJumpSpeed,
            row.AttackJumpHorizontalSpeed,
            row.AttackJumpWaitTime,
            row.AttackMiniJumpSpeed,
            row.AttackMiniJumpHorizontalSpeed);
    }
}
