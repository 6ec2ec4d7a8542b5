/*
 * Checks that a stage with a rod letter has a source, and that each source can serve the hero. A
 * source must first lie in the field; only then is the path of its bubbles followed until it
 * leaves the field, in search of a point that the hero can touch. A path that comes back into the
 * field later does not count.
 */
using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Bubble sources lie where bubbles can live, and what they let out comes within the hero's reach.</summary>
internal sealed class SourceRule : MapRule
{
    /// <summary>
    /// Bubbles that need longer than this to come within reach are reported as never getting there.
    /// </summary>
    private const float TRAVEL_TIME = 20f;

    protected override void Check(Inspection game, Stage stage)
    {
        if (stage.Map.RodBubbleType != Master.Map.RodBubbleType.None && stage.Sources.Count == 0)
        {
            game.Fault(stage.Map, "the map's rod letter has no source to come from", "add a source line");
        }

        foreach (Master.Record.BubbleMap source in stage.Sources)
        {
            if (source.Position.X is <= 3f or >= 37f || !Drift.IsInField(source.Position))
            {
                game.Fault(source, "the source lies where bubbles freeze or vanish", "keep it within 3 < x < 37 and -2 < y < 28");
            }
            else if (!Drift.Path(stage.Grid, source.Position, stage.Map.AirFlowSpeed, TRAVEL_TIME)
                .TakeWhile(Drift.IsInField)
                .Any(position => stage.Reach.CanTouch(position)))
            {
                game.Fault(source, "the source's bubbles never come within reach", "move it to where the air blows into the field");
            }
        }
    }
}
