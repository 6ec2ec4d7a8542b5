using Frothwick.Tools.Campaign;
using Frothwick.Tools.Check.Stages;

namespace Frothwick.Tools.Check.Completeness;

/// <summary>
/// The campaign has its hundred maps, its secret rooms and its forks, slides in all four directions, and gives each round a set of its own.
/// </summary>
internal sealed class VarietyRule : IRule
{
    private const int MIN_MAPS = 100;
    private const int MIN_SECRET_ROOMS = 3;
    private const int MIN_FORKED_ROUNDS = 3;

    public void Check(Inspection game)
    {
        Master.Tables tables = game.Tables;
        IEnumerable<Stage> forks = game.Stages.Where(stage => Exits.ToGroups(tables, stage.Map.MapGroupId).Count > 1);
        RequireAtLeast(game, MIN_MAPS, "ordinary maps", game.Stages.Count(stage => stage.IsOrdinary));
        RequireAtLeast(game, MIN_SECRET_ROOMS, "secret rooms", game.Stages.Count(stage => stage.Map.IsBonusMap));
        RequireAtLeast(game, MIN_FORKED_ROUNDS, "rounds that fork", forks.DistinctBy(stage => stage.RoundId).Count());

        List<Master.Record.MapGroup> sliding = tables.MapGroup.FindAll().FindAll(group => tables.Map.FindAll(group.Id).Count > 1);
        foreach (Flow way in Enum.GetValues<Flow>().Where(way => way != Flow.None))
        {
            if (!sliding.Exists(group => group.MapMoveDirection == MapGrid.Direction(way)))
            {
                string word = way.ToString().ToLowerInvariant();
                game.Fault(Inspection.CAMPAIGN, $"no map slides {word}", $"give a group of several maps next={word}");
            }
        }

        CheckSets(game);
    }

    // A set shows as the background of the round's maps. Secret rooms share theirs, and a map without one is reported elsewhere.
    private static void CheckSets(Inspection game)
    {
        IEnumerable<IGrouping<string, uint>> shared = game.Stages
            .Where(stage => !stage.Map.IsBonusMap && stage.Map.BackgroundPrefabName.Length > 0)
            .DistinctBy(stage => (stage.RoundId, stage.Map.BackgroundPrefabName))
            .GroupBy(stage => stage.Map.BackgroundPrefabName, stage => stage.RoundId)
            .Where(rounds => rounds.Count() > 1);
        foreach (IGrouping<string, uint> rounds in shared)
        {
            game.Fault(Inspection.CAMPAIGN, $"rounds {string.Join(" and ", rounds)} share the set behind {rounds.Key}",
                "give each round a set of its own");
        }
    }

    private static void RequireAtLeast(Inspection game, int least, string what, int count)
    {
        if (count < least)
        {
            game.Fault(Inspection.CAMPAIGN, $"there are {count} {what}", $"make it {least} or more");
        }
    }
}
