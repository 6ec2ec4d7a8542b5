/*
 * Renders maps with their background, walls and enemies, and unless told otherwise has a
 * MapOverlay draw the air and placements over them. Run picks the stages that match the given
 * words, and Draw builds a world for each, ticks it once and takes a screenshot. The bitmaps go to
 * a ContactSheet, which owns them from then on and writes the pages.
 */
using Frothwick.Tools.Check;
using SkiaSharp;

namespace Frothwick.Tools.Sheet;

/// <summary>Shows maps as they are played, with their air and placements drawn over them.</summary>
internal sealed class MapSheetCommand : ICommand
{
    private const int MAP_ORDER = 10;
    private const int ENEMY_ORDER = Config.ZOrder.Object.Enemy.MAIN;

    public string Name => "sheet maps";

    public string Usage => "[round number or part of a map's name...] [--super] [--plain] [--cell=15] - maps with their air and placements";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var game = Inspection.OfShippedData();
        // The words become part of the file names, so that sheets made with different filters do
        // not overwrite each other.
        using var sheet = new ContactSheet(string.Join('-', ["maps", .. options.Words]));
        foreach (Stage stage in game.Stages)
        {
            string round = $"{stage.RoundId}";
            string file = Path.GetFileNameWithoutExtension(game.PlaceOf(stage.Map));
            // A word that starts with a digit must equal the round, so "1" does not bring up round
            // 10. Other words match any part of the file's name, with case counting.
            bool Selects(string word) => char.IsDigit(word[0]) ? word == round : file.Contains(word, StringComparison.Ordinal);
            if (options.Words.Length == 0 || options.Words.Any(Selects))
            {
                sheet.Add($"round {round}, map {stage.Map.Id}: {file}", Draw(game, stage, options, sheet.Painter));
            }
        }

        return sheet.Save();
    }

    private static SKBitmap Draw(Inspection game, Stage stage, Options options, QuadPainter painter)
    {
        Master.Record.Map map = stage.Map;
        bool isSuper = options.Has("super");
        var world = new World(game.Resources);
        // The view in pixels, map units times the cell size. MapOverlay divides the picture's
        // width by the map's to get the same cell back.
        world.Viewport.Size = new Vector2(Config.Object.Map.WIDTH, Config.MAX_TELEPORT_Y) * options.Number("cell", 15);
        Show(Config.FolderDirectoryName.BACKGROUND_PREFABS + map.BackgroundPrefabName, Config.Other.BACKGROUND_POSITION);
        string walls = Config.FolderDirectoryName.MAP_FILES + (isSuper ? map.SuperMapFileName : map.StandardMapFileName);
        // Needs no variable: a scene object joins the world as it is created, which is why the
        // world is made before anything is shown.
        _ = new SceneObject("map") { Sprite = Resources.LoadSprite(walls), Order = MAP_ORDER };
        // The same line-up that the overlay marks, so boxes and enemies agree in either mode.
        foreach (PlacedEnemy enemy in stage.LineUp(isSuper))
        {
            if (Show(Config.FolderDirectoryName.ENEMY_PREFABS + enemy.Kind.PrefabName, enemy.Position) is { } shown)
            {
                shown.Order = ENEMY_ORDER;
                // Mirrors an enemy that heads left; one with no sideways direction keeps the way
                // its template faces.
                shown.LocalScale = new Vector2(enemy.Direction.X < 0f ? -1f : 1f, 1f);
            }
        }

        // Lets the new objects take their start step before the picture is taken.
        world.Tick();
        SKBitmap picture = painter.Screenshot(world, ContactSheet.Backdrop);
        if (!options.Has("plain"))
        {
            using var overlay = new MapOverlay(picture);
            overlay.Draw(game.Tables, stage, isSuper);
        }

        return picture;
    }

    /// <summary>
    /// Gives null if there is no such template. The map is then drawn without that piece, where
    /// ClipSheetCommand.Stage would throw.
    /// </summary>
    private static SceneObject? Show(string template, Vector2 position)
    {
        SceneObject? shown = Resources.Instantiate(Config.FolderDirectoryName.PREFABS + template);
        shown?.LocalPosition = position;
        return shown;
    }
}
