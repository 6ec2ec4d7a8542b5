/*
 * Follows a bubble from each floor cell that can be stood on, along the path that Drift.Path works
 * out. An arena's bubble must leave the field within ARENA_TIME, while an ordinary map's must come
 * within touch during its four phases. The first bad cell ends the check, so a map gets at most
 * one fault.
 */
using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>The air brings a trapped enemy within reach before it escapes, and carries off an arena's ageless bubbles.</summary>
internal sealed class AirRule : MapRule
{
    private const float ARENA_TIME = 40f;

    protected override void Check(Inspection game, Stage stage)
    {
        Master.Record.Map map = stage.Map;
        float life = map.BubblePhase01Time + map.BubblePhase02Time + map.BubblePhase03Time + map.BubblePhase04Time;
        foreach ((int x, int y) in stage.OnFoot.Floors)
        {
            var from = new Vector2(x + 0.5f, y + 0.5f);
            List<Vector2> path = Drift.Path(stage.Grid, from, map.AirFlowSpeed, stage.IsArena ? ARENA_TIME : life);
            if (stage.IsArena && path.TrueForAll(Drift.IsInField))
            {
                game.Fault(map, $"bubbles blown at {x},{y} pile up without end", "let the air blow out of the field, or leave it still");
                return;
            }

            // The first third does not count: of 10 positions, 3 are skipped and one of the other
            // 7 must be touchable.
            if (stage.IsOrdinary && !path.Skip(path.Count / 3).Any(position => stage.Reach.CanTouch(position)))
            {
                game.Fault(map, $"a bubble blown at {x},{y} drifts out of reach, to {path[^1]}",
                    "gather the air at most 7 above a floor that the hero can reach");
                return;
            }
        }
    }
}
