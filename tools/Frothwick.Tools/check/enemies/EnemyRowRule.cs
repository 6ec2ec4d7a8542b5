/*
 * Checks the numbers in each enemy row against what Behaviour.Of says its movement uses. A row
 * with an unknown behaviour gets one fault and no further checks. The others pass through
 * CheckMovement twice, with the calm and the angry tuning made from the same row, so a fault that
 * both share is reported once for each temper.
 */
using Frothwick.Tools.Campaign;
using Values = Frothwick.Tools.Check.Enemies.Behaviour.Values;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>An enemy's row has every value that its behaviour moves by, calm and angry, and its jumps reach the next floor.</summary>
internal sealed class EnemyRowRule : IRule
{
    /// <summary>Faster than this, the wider boxes of the shell and the diver end a step inside a wall.</summary>
    private const float WIDE_FLYER_MAX_SPEED = 12;

    public void Check(Inspection game)
    {
        foreach (Master.Record.Enemy row in game.Tables.Enemy.FindAll())
        {
            if (Behaviour.Of(row) is not { } behaviour)
            {
                game.Fault(row, $"there is no {row.MoveType} with ability {row.AbilityTypeValue}", "choose another moveType or ability");
                continue;
            }

            CheckMovement(game, row, behaviour.Uses, "calm", Model.Base.Enemy.Param.Calm(row));
            CheckMovement(game, row, behaviour.Uses, "angry", Model.Base.Enemy.Param.Angry(row));
            // An id of 0 counts as no food. FlyingTypeI is exempt.
            if (row.MoveType != Master.Enemy.MoveType.FlyingTypeI && row.FimbroHeartFoodId == 0)
            {
                game.Fault(row, "it leaves nothing when touched while weakened", "give it a fimbroHeartFoodId");
            }
        }
    }

    private static void CheckMovement(Inspection game, Master.Record.Enemy row, Values uses, string temper, Model.Base.Enemy.Param tuning)
    {
        (bool IsUsed, string Column, float Value)[] values =
        [
            (true, "maxVerticalFallSpeed", tuning.MaxVerticalFallSpeed),
            (uses.HasFlag(Values.XTime), "xTime", row.XTime),
            (uses.HasFlag(Values.YTime), "yTime", row.YTime),
            (uses.HasFlag(Values.Horizontal), "horizontalSpeed", tuning.HorizontalSpeed),
            (uses.HasFlag(Values.Vertical), "verticalSpeed", tuning.VerticalSpeed),
            ((uses & (Values.Gravity | Values.Jump)) != 0, "fallAcceleration", tuning.FallAcceleration),
            (uses.HasFlag(Values.MiniJump), "miniJumpSpeed", tuning.MiniJumpSpeed),
            (uses.HasFlag(Values.MiniJump), "miniJumpHorizontalSpeed", tuning.MiniJumpHorizontalSpeed),
        ];
        // Zero and negative values both fail. The fall speed limit is asked of every enemy, even
        // one whose Uses is None.
        foreach ((_, string column, _) in values.Where(value => value.IsUsed && value.Value <= 0))
        {
            game.Fault(row, $"its behaviour needs {column} when {temper}", "make it more than 0");
        }

        // A jump rises v²/2a, so speed 10 against fall 10 reaches 5. Multiplying out avoids a
        // division by a fallAcceleration of 0, which the table above has already reported. Just
        // reaching the height is not enough, hence <=.
        if (uses.HasFlag(Values.Jump) && tuning.JumpSpeed * tuning.JumpSpeed <= 2 * tuning.FallAcceleration * Reach.JUMP_HEIGHT)
        {
            game.Fault(row, $"{temper}, it jumps at floors {Reach.JUMP_HEIGHT} up and falls short", "raise its jumpSpeed");
        }

        // One fast axis is enough to fail, and the limit itself is too fast: 12 is reported and
        // 11.9 passes.
        if (row.MoveType is Master.Enemy.MoveType.FlyingTypeC or Master.Enemy.MoveType.FlyingTypeH
            && MathF.Max(tuning.HorizontalSpeed, tuning.VerticalSpeed) >= WIDE_FLYER_MAX_SPEED)
        {
            game.Fault(row, $"{temper}, it flies too near to walls", $"keep its speeds below {WIDE_FLYER_MAX_SPEED}");
        }
    }
}
