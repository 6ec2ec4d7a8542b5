/*
 * Checks the rounds by number: Check works out where each must lead, and CheckExits compares that
 * with the round's actual exits and their locks. Ids above the last round are reported as strays.
 */
using Frothwick.Tools.Check.Stages;

namespace Frothwick.Tools.Check.Completeness;

/// <summary>
/// Fifteen rounds form a triangle, each leading to the two below it. Those of the last tier end at the locked gate to the sixteenth.
/// The endings and their achievements go by these numbers.
/// </summary>
internal sealed class TriangleRule : IRule
{
    private const uint TIERS = 5;
    /// <summary>
    /// 5 * 6 / 2 = 15 rounds in the triangle, plus one: 16.
    /// </summary>
    private const uint LAST_ROUND = (TIERS * (TIERS + 1) / 2) + 1;

    public void Check(Inspection game)
    {
        uint roundId = 1;
        for (uint tier = 1; tier <= TIERS; tier++)
        {
            for (uint place = 0; place < tier; place++, roundId++)
            {
                // Adding the tier to a round's number gives its left neighbour below: round 5, in
                // tier 3, leads to 8 and 9. Rounds 11 to 15, in tier 5, all lead to 16.
                CheckExits(game, roundId, tier < TIERS ? [roundId + tier, roundId + tier + 1] : [LAST_ROUND]);
            }
        }

        CheckExits(game, LAST_ROUND, []);
        foreach (Master.Record.Round round in game.Tables.Round.FindAll().Where(round => round.Id > LAST_ROUND))
        {
            game.Fault(round, "the round lies outside the triangle", $"number the rounds from 1 to {LAST_ROUND}");
        }
    }

    private static void CheckExits(Inspection game, uint roundId, uint[] targets)
    {
        if (game.Tables.Round.Find(roundId) is not { } round)
        {
            game.Fault(Inspection.CAMPAIGN, $"there is no round {roundId}", "add its folder");
            return;
        }

        List<Master.Record.RoundWarp> exits = game.Tables.RoundWarp.FindAll(roundId);
        // Order and count both matter: the right targets with left and right swapped are a fault,
        // and so is a doubled exit.
        if (!exits.OrderBy(exit => exit.Position.X).Select(exit => exit.ToRoundId).SequenceEqual(targets))
        {
            game.Fault(round, "the round's exits do not follow the triangle",
                targets is [] ? "the last round has none" : $"from left to right, lead them to {string.Join(" and ", targets)}");
        }

        foreach (Master.Record.RoundWarp exit in exits)
        {
            // Faults either way: a locked exit to round 7, or an open one to round 16.
            if (Exits.IsLocked(game.Tables, exit.DoorId) != (exit.ToRoundId == LAST_ROUND))
            {
                game.Fault(exit, "the exit is locked or open in the wrong place", $"lock those to round {LAST_ROUND}, and no others");
            }
        }
    }
}
