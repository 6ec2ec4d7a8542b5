/*
 * Looks up the rows that the game needs under fixed ids, the heroes 1 to 4 and the summon door,
 * and checks the one value in each that would make it useless.
 */
namespace Frothwick.Tools.Check.Views;

/// <summary>The four heroes exist and blow bubbles that fly, and guests have a door that opens.</summary>
internal sealed class FixedCastRule : IRule
{
    private const uint HERO_COUNT = 4;
    private const uint MAX_BUBBLE_RANGE = 3;

    public void Check(Inspection game)
    {
        for (uint id = 1; id <= HERO_COUNT; id++)
        {
            // A missing row gives null, which the pattern does not match, so its range is not
            // tested. Ranges 0 and 4 are reported, 1 to 3 pass.
            if (game.Require(game.Tables.Player, id, "a hero of the character select") is { BubbleRange: 0 or > MAX_BUBBLE_RANGE } hero)
            {
                game.Fault(hero, $"there is no bubble range {hero.BubbleRange}", $"give one from 1 to {MAX_BUBBLE_RANGE}");
            }
        }

        if (game.Require(game.Tables.Door, Config.Object.Door.SUMMON_DOOR_ID, "the summon door") is { IsLock: true } door)
        {
            game.Fault(door, "no guest comes out of a locked door", "unlock it");
        }
    }
}
