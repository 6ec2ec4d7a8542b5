using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Wherever the hero traps an enemy, the air brings its bubble within reach before it escapes.</summary>
internal sealed class AirRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        if (!stage.IsOrdinary)
        {
            return;
        }

        Master.Record.Map map = stage.Map;
        float life = map.BubblePhase01Time + map.BubblePhase02Time + map.BubblePhase03Time + map.BubblePhase04Time;
        var onFoot = new Reach(stage.Grid, ridesBubbles: false);
        foreach ((int x, int y) in onFoot.Floors)
        {
            List<Vector2> path = Drift.Path(stage.Grid, new Vector2(x + 0.5f, y + 0.5f), map.AirFlowSpeed, life);
            if (!path.Skip(path.Count / 3).Any(position => stage.Reach.CanTouch(position)))
            {
                game.Fault(map, $"a bubble blown at {x},{y} drifts out of reach, to {path[^1].X:0},{path[^1].Y:0}",
                    "gather the air at most 7 above a floor that the hero can reach");
                return;
            }
        }
    }
}
