namespace Frothwick.Tools.Check.Views;

/// <summary>Every map has a background. Without one the field is black, and the scenery that a boss brings is not shown.</summary>
internal sealed class BackgroundRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        string name = stage.Map.BackgroundPrefabName;
        if (name.Length == 0)
        {
            game.Fault(stage.Map, "the map has no background", "give its set one");
            return;
        }

        game.Template(Config.FolderDirectoryName.BACKGROUND_PREFABS + name, stage.Map).Is<View.Background>();
    }
}
