using Frothwick.Tools.TableBake;

namespace Frothwick.Tools.Campaign;

/// <summary>Compiles all rounds in the order of their numbers, so that the game begins with round 1, group 1 and map 1.</summary>
internal static class CampaignCompiler
{
    public static void Compile(ContentSource content, MasterData data)
    {
        var mistakes = new Mistakes();
        List<RoundCompiler> rounds = [];
        foreach (string file in content.OfKind(ContentSource.ROUND))
        {
            mistakes.Try(new Place(file, 1), () => rounds.Add(new RoundCompiler(file, content, data, mistakes)));
        }

        foreach (RoundCompiler round in rounds.OrderBy(round => round.Number))
        {
            round.Compile();
        }

        mistakes.ThrowIfAny();
    }
}
