/*
 * Draws puppet pictures from the resources, one strip of a single frame for each. The query lists
 * them as file/picture in ordinal order of their paths and applies the filters. Each one is
 * wrapped in a small template, baked, instantiated and handed to a ContactSheet, whose Save gives
 * the exit code.
 */
using Frothwick.Tools.Bake;

namespace Frothwick.Tools.Sheet;

/// <summary>Shows pictures at rest, each puppet put together from its parts as the game will.</summary>
internal sealed class ArtSheetCommand : ICommand
{
    public string Name => "sheet art";

    public string Usage => "[filter ...] [--scale=48] [--plain] - the pictures whose path holds a filter; --plain leaves out skins";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments);
        var art = new ArtLibrary(Repository.Resources);
        var world = new World(Repository.Resources);
        IEnumerable<string> pictures =
            from path in Repository.Resources.Paths.Order(StringComparer.Ordinal)
            where path.EndsWith(ArtStep.PUPPETS_SUFFIX, StringComparison.Ordinal)
            let file = path[ArtStep.FOLDER.Length..^ArtStep.PUPPETS_SUFFIX.Length]
            from picture in art.Puppets(file).Keys
            where options.Selects($"{file}/{picture}") && !(options.Has("plain") && picture.Contains('@'))
            select $"{file}/{picture}";

        using var sheet = new ContactSheet("art");
        // The query is lazy, so each file's puppets are looked up as this loop comes to them, not
        // beforehand.
        foreach (string picture in pictures)
        {
            // Bakes an outline of two lines, made up on the spot, whose template has nothing set
            // but its puppet. The bytes are read back without a file being written.
            byte[] bytes = TemplateStep.Bake(Outline.Parse(Name, $"template Shown\n set puppet={picture}"), world.Resources)[0].Bytes;
            SceneObject puppet = Template.Read(world.Resources, picture, bytes).Instantiate();
            sheet.AddStrip(picture.Split('/')[^1], [new DrawList().Build(puppet)], options.Number("scale", SvgRaster.PIXELS_PER_CELL));
        }

        return sheet.Save();
    }
}
