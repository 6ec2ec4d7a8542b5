/*
 * Reads lettering files into a table of path data by character, and gives out each path centred,
 * with its width. A recipe is composed as soon as its line is read, so it can only build on
 * characters from earlier lines or earlier files.
 */
using SkiaSharp;

namespace Frothwick.Tools.Bake;

/// <summary>The pen paths of the game's lettering, each centred on the middle of the capitals.</summary>
internal sealed class Strokes
{
    /// <summary>From the top of a capital's path to the base line.</summary>
    public const float CAPITAL_HEIGHT = 60;

    private const string SMALL = "small";
    private const float SMALL_SCALE = 0.72f;

    private readonly Dictionary<char, string> paths = [];

    public Strokes(IEnumerable<string> files)
    {
        foreach (string file in files)
        {
            foreach ((int index, string line) in File.ReadLines(file).Index())
            {
                // Lines that are not a character, a space and a recipe are skipped. A repeated
                // character replaces the earlier one.
                if (line is [var character, ' ', .. var recipe])
                {
                    paths[character] = new Place(file, index + 1).Blame(() => Compose(recipe));
                }
            }
        }
    }

    /// <exception cref="FormatException">The lettering lacks the character.</exception>
    public (string Path, float Width) Of(char character)
    {
        using SKPath path = Parse(Drawn(character));
        SKRect bounds = path.TightBounds;
        // Sideways the path is centred by its bounds, but vertically by a fixed 30, so that all
        // letters keep a common base line.
        path.Transform(SKMatrix.CreateTranslation(-bounds.MidX, -CAPITAL_HEIGHT / 2));
        return (path.ToSvgPathData(), bounds.Width);
    }

    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"'{data}' is not an SVG path");

    private static string Shrunk(string data)
    {
        using SKPath path = Parse(data);
        // Scales about the base line at 60, which stays put, while the top of a capital moves from
        // 0 to 16.8.
        path.Transform(SKMatrix.CreateScale(SMALL_SCALE, SMALL_SCALE, 0, CAPITAL_HEIGHT));
        return path.ToSvgPathData();
    }

    private string Drawn(char character) =>
        paths.GetValueOrDefault(character) ?? throw new FormatException($"the lettering has no '{character}'; add it to letters.strokes");

    /// <summary>
    /// "small A" shrinks the path of A, "A B" lays both paths over each other, and anything else is
    /// taken as path data.
    /// </summary>
    private string Compose(string recipe) => recipe.Split(' ') switch
    {
        [SMALL, [var character]] => Shrunk(Drawn(character)),
        var words when words.All(word => word.Length == 1) => string.Concat(words.Select(word => Drawn(word[0]))),
        _ => recipe,
    };
}
