namespace Frothwick.Tools.Check.Maps;

/// <summary>
/// An ordinary map has enemies in both modes, and the super mode has a line-up of its own, with no fewer of them. A secret room has none.
/// </summary>
internal sealed class LineUpRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        if (stage.Map.IsBonusMap && stage.Enemies.Any())
        {
            game.Fault(stage.Map, "no bubble can be blown in a secret room, so its enemies cannot be beaten", "remove them");
        }

        if (!stage.IsOrdinary)
        {
            return;
        }

        if (!stage.LineUp(isSuper: false).Any() || !stage.LineUp(isSuper: true).Any())
        {
            game.Fault(stage.Map, "the map ends at once in a mode that has no enemy", "place an enemy for both modes");
        }
        else if (stage.LineUp(isSuper: false).SequenceEqual(stage.LineUp(isSuper: true)))
        {
            game.Fault(stage.Map, "the super mode plays the normal line-up", "name a harder enemy after a slash: enemy a KIND / HARDER");
        }
        else if (stage.LineUp(isSuper: true).Count() < stage.LineUp(isSuper: false).Count())
        {
            game.Fault(stage.Map, "the super mode has fewer enemies than the normal one", "give each enemy a harder one after a slash");
        }
    }
}
