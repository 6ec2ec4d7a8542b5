/*
 * Reads from a set's file how each material looks in one of the two modes. The constructor passes
 * the lines that Reads accepts to Read, where an ink line stores a colour under a name, and a
 * paint line builds a Coat from such inks and has ReadMotif draw a Motif for each child line.
 * Afterwards the painter only looks up CoatOf and Gel. The set owns the motifs' images, so it must
 * not be disposed of before the painting is done.
 */
using System.Text.RegularExpressions;
using Frothwick.Tools.TableBake;
using SkiaSharp;

namespace Frothwick.Tools.Campaign;

/// <summary>How a set paints its solids, under the normal or the super mode's lights.</summary>
internal sealed partial class StageSet : IDisposable
{
    private readonly bool isSuper;
    private readonly Dictionary<string, string> inks = [];
    private readonly Dictionary<Material, Coat> coats = [];

    public StageSet(ContentSource content, string file, bool isSuper)
    {
        this.isSuper = isSuper;
        var mistakes = new Mistakes();
        Statement.ReadAll(content.Read(file).Where(Reads), mistakes, Read);
        mistakes.ThrowIfAny();
        // CoatOf falls back to the main coat, so it relies on this check. Mistakes are thrown
        // before it, lest a faulty main line be reported as a missing one.
        if (!coats.ContainsKey(Material.Main))
        {
            throw new Place(file, 1).Fault("A set needs a line: paint main ...");
        }
    }

    /// <summary>The lights over the background, which only the super mode has.</summary>
    public Gel? Gel { get; private set; }

    /// <summary>Whether a line of a set file is about its look; the others are settings for its maps.</summary>
    public static bool Reads(Outline line) => line.Words[0] is "ink" or "gel" or "paint";

    /// <summary>A material that the set does not paint looks like the main one.</summary>
    public Coat CoatOf(Material material) => coats.GetValueOrDefault(material) ?? coats[Material.Main];

    public void Dispose()
    {
        foreach (Motif motif in coats.Values.SelectMany(coat => coat.Motifs.Values))
        {
            motif.Dispose();
        }
    }

    [GeneratedRegex(@"\$([a-zA-Z]+)")]
    private static partial Regex InkPattern();

    private static SKColor Parse(string colour) =>
        SKColor.TryParse(colour, out SKColor parsed) ? parsed : throw new FormatException($"'{colour}' is not #rrggbb.");

    private void Read(Statement line)
    {
        if (line.Keyword == "gel")
        {
            var gel = new Gel(Parse(line.Next("a colour")), Parse(line.Required("beams")));
            // The colours are parsed in both modes, so a bad one is noticed even where the gel is
            // dropped.
            Gel = isSuper ? gel : null;
            return;
        }

        if (line.Keyword == "ink")
        {
            (string name, string normal, string super) = (line.Next("a name"), line.Next("a colour"), line.Next("the super mode's colour"));
            // Kept as text because it is also pasted into SVG. Parsing it at once reports a bad
            // colour at the ink itself and not at its first use.
            inks[name] = isSuper ? super : normal;
            _ = Parse(inks[name]);
            return;
        }

        // These options name inks; only the gel line takes colours directly.
        SKColor Colour(string option) => SKColor.Parse(Ink(line.Required(option)));
        var coat = new Coat(Colour("fill"), Colour("top"), Colour("shade"), line.Option("round", 0.25f));
        coats[Values.Member<Material>(line.Next("a material"))] = coat;
        foreach (Outline child in line.Line.Children)
        {
            child.Place.Blame(() => ReadMotif(coat, child));
        }
    }

    private Motif ReadMotif(Coat coat, Outline line)
    {
        if (line.Words is not [string role, string size])
        {
            throw new FormatException("A motif is its role and its size in cells, such as: tile 2,1");
        }

        // With "ink leaf #112233 #445566", $leaf in the SVG becomes #112233 in the normal mode and
        // #445566 in the super mode. The pattern takes letters only, so an ink named with digits
        // cannot be used here.
        string svg = InkPattern().Replace(string.Join(' ', line.Descendants.Select(part => part.Text)), ink => Ink(ink.Groups[1].Value));
        return coat.Motifs[Values.Member<MotifRole>(role)] = new Motif(svg, Values.Point(size));
    }

    /// <summary>
    /// Finds only the inks read so far, so an ink has to stand above the lines that use it.
    /// </summary>
    private string Ink(string name) => inks.GetValueOrDefault(name) ?? throw new FormatException($"No ink above is named '{name}'.");
}
