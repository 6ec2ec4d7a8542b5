/*
 * Walks each round from its first stage along the exits, noting the fewest ordinary maps crossed
 * on the way to each stage, and then judges the stages where the round ends. Stages that the walk
 * cannot reach get no entry and are not judged.
 */
using Frothwick.Tools.Check.Stages;

namespace Frothwick.Tools.Check.Completeness;

/// <summary>Any way through a round crosses at least six ordinary maps and ends at a boss.</summary>
internal sealed class RoundLengthRule : IRule
{
    private const int MIN_MAPS = 6;

    public void Check(Inspection game)
    {
        foreach (IGrouping<uint, Stage> round in game.Stages.GroupBy(stage => stage.RoundId))
        {
            CheckRound(game, [.. round]);
        }
    }

    private static void CheckRound(Inspection game, Stage[] round)
    {
        Dictionary<Stage, int> fewestMaps = [];
        var open = new Queue<(Stage Stage, int MapsBefore)>([(round[0], 0)]);
        while (open.TryDequeue(out (Stage Stage, int MapsBefore) step))
        {
            int maps = step.MapsBefore + (step.Stage.IsOrdinary ? 1 : 0);
            // Going on only when the count has dropped keeps loops from running forever: a stage
            // noted with 3 maps and reached again with 5 is left alone, but one reached with 2 is
            // walked anew, to lower the counts behind it.
            if (maps < fewestMaps.GetValueOrDefault(step.Stage, int.MaxValue))
            {
                fewestMaps[step.Stage] = maps;
                foreach (Stage next in round.IntersectBy(Exits.MapsAfter(game.Tables, step.Stage), stage => stage.Map))
                {
                    open.Enqueue((next, maps));
                }
            }
        }

        bool EndsRound(Stage stage) => stage.IsLastOfGroup && Exits.ToGroups(game.Tables, stage.Map.MapGroupId) is [];
        foreach ((Stage last, int maps) in fewestMaps.Where(reached => EndsRound(reached.Key)))
        {
            if (maps < MIN_MAPS)
            {
                game.Fault(last.Map, $"a way through the round ends here after {maps} ordinary maps", $"give each way {MIN_MAPS} or more");
            }

            if (!last.IsArena)
            {
                game.Fault(last.Map, "the round ends here without a boss", "add an arena to the end of the group");
            }
        }
    }
}
