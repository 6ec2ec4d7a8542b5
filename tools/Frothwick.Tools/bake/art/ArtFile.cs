/*
 * Loads an SVG file and cuts stand-alone documents out of it. Read parses the file, lets
 * SignWriter rewrite the tree, indexes the ids and validates, so an instance is only handed out
 * once its references are known to resolve. Callers then go through Pictures and SkinsOf and pass
 * shapes to Isolate, which copies them for a skin, rebuilds their ancestors as groups, gathers the
 * definitions they refer to and swaps colours last. The copies are new elements, so isolating
 * leaves the loaded tree as it was.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Frothwick.Tools.Bake;

/// <summary>An SVG source: its pictures and skins, and stand-alone documents of any run of its shapes.</summary>
internal sealed partial class ArtFile
{
    public static readonly XNamespace SVG = "http://www.w3.org/2000/svg";

    private const string PLAIN = "plain";

    private static readonly string[] NOT_PICTURES =
        ["defs", "skin", "linearGradient", "radialGradient", "clipPath", "filter", "pattern", "mask"];
    /// <summary>
    /// Left off when Isolate rebuilds ancestors as groups: viewBox, width and height size a
    /// document rather than a group, and an id could clash with one given to a copied definition.
    /// </summary>
    private static readonly string[] NOT_INHERITED = ["id", "pivot", "hidden", "density", "only", "except", "viewBox", "width", "height"];

    private readonly string file;
    private readonly XElement root;
    private readonly ILookup<string, XElement> byId;

    private ArtFile(string file, XElement root)
    {
        (this.file, this.root) = (file, root);
        // A lookup accepts repeated ids, which parts may have; elements without an id are gathered
        // under the empty string.
        byId = root.Descendants().ToLookup(IdOf);
    }

    public IEnumerable<XElement> Pictures => root.Elements().Where(element => !NOT_PICTURES.Contains(element.Name.LocalName));

    public static ArtFile Read(string file, Strokes strokes)
    {
        try
        {
            // The line info is what lets PlaceOf name the line of a faulty element.
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            new SignWriter(file, strokes).Rewrite(root);
            var art = new ArtFile(file, root);
            art.Validate();
            return art;
        }
        catch (XmlException exception)
        {
            throw new Place(file, exception.LineNumber).Fault(exception.Message);
        }
    }

    public static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    public static bool IsPart(XElement element) => element.Name.LocalName == "g" && IdOf(element).Length > 0;

    public static bool IsWorn(XElement element, XElement? skin)
    {
        string name = (string?)skin?.Attribute("name") ?? PLAIN;
        // A missing attribute gives null, which passes both tests. No skin counts as "plain":
        // only="gold plain" is worn in gold and without a skin, except="plain" in named skins
        // alone.
        return Words(element, "only")?.Contains(name) != false && Words(element, "except")?.Contains(name) != true;
    }

    public Place PlaceOf(XElement element) => new(file, ((IXmlLineInfo)element).LineNumber);

    /// <summary>The skins that a picture is baked in, starting with null for none.</summary>
    public IEnumerable<XElement?> SkinsOf(XElement picture) =>
        root.Elements(SVG + "skin").Where(skin => Words(skin, "for")?.Contains(IdOf(picture)) != false).Prepend(null);

    /// <summary>
    /// The skin's density goes before the picture's and that before the root's; with none of them
    /// it is 1.
    /// </summary>
    public float DensityOf(XElement picture, XElement? skin) => PlaceOf(picture).Blame(() =>
        Maths.Parse((string?)(skin?.Attribute("density") ?? picture.Attribute("density") ?? root.Attribute("density")) ?? "1"));

    /// <summary>A document of some neighbouring shapes alone, with all that they inherit and refer to.</summary>
    public string Isolate(IReadOnlyList<XElement> shapes, XElement? skin)
    {
        // Dressed filters children only, so the caller must already have left out shapes that the
        // skin does not wear. The list must not be empty.
        List<XElement> content = [.. shapes.Select(shape => Dressed(shape, skin))];
        // Goes from the nearest ancestor outward, wrapping once for each, so the nesting is kept
        // and content ends as a single group. The first shape's ancestors stand for those of all,
        // which is why the shapes must be neighbours.
        foreach (XElement ancestor in shapes[0].Ancestors())
        {
            var inherited = ancestor.Attributes()
                .Where(item => !item.IsNamespaceDeclaration && !NOT_INHERITED.Contains(item.Name.LocalName));
            content = [new XElement(SVG + "g", inherited, content)];
        }

        string text = SvgRaster.Document(new XElement(SVG + "defs", Referenced(content[0], skin)), content[0]);
        Dictionary<string, string> swaps = Swaps(skin);
        // One pass over the finished text, so a swapped colour is not swapped again: "#f00:#00f
        // #00f:#f00" exchanges the two. It also covers the colours in the definitions.
        return swaps.Count == 0 ? text : ColorPattern().Replace(text, match => swaps.GetValueOrDefault(match.Value, match.Value));
    }

    private static string[]? Words(XElement? element, string attribute) =>
        ((string?)element?.Attribute(attribute))?.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A copy as it looks in a skin: without hidden parts, and without the parts' ids, which need not be unique.</summary>
    private static XElement Dressed(XElement element, XElement? skin) => new(
        element.Name,
        element.Attributes().Where(attribute => attribute.Name != "id"),
        element.Elements().Where(child => IsWorn(child, skin) && child.Attribute("hidden") is null).Select(child => Dressed(child, skin)));

    /// <summary>
    /// Takes an href in any namespace, or the first url(#id) in any other attribute. An attribute
    /// without a match gives an empty string, which is dropped.
    /// </summary>
    private static IEnumerable<string> ReferencesOf(XElement element) => element.Attributes()
        .Select(item => item.Name.LocalName == "href" ? item.Value.TrimStart('#') : UrlPattern().Match(item.Value).Groups[1].Value)
        .Where(id => id.Length > 0);

    private List<XElement> Referenced(XElement content, XElement? skin)
    {
        List<XElement> found = [content];
        HashSet<string> seen = [];
        // The list grows while it is walked, so definitions used by other definitions are found
        // too. Adding to seen lets each id in once, which also ends circular references.
        for (int i = 0; i < found.Count; i++)
        {
            foreach (string id in found[i].DescendantsAndSelf().SelectMany(ReferencesOf).Where(seen.Add))
            {
                found.Add(Dressed(byId[id].First(), skin));
                // Dressed removes ids, so the one that the shapes refer to has to be put back.
                found[^1].SetAttributeValue("id", id);
            }
        }

        // The first entry is the content itself, which is not a definition.
        return found[1..];
    }

    private Dictionary<string, string> Swaps(XElement? skin)
    {
        Dictionary<string, string> swaps = new(StringComparer.OrdinalIgnoreCase);
        foreach (string pair in Words(skin, "swap") ?? [])
        {
            (string from, string to) = pair.Split(':') is [var a, var b]
                ? (a, b)
                : throw PlaceOf(skin ?? root).Fault("a swap is #from:#to");
            // If a colour is listed twice, the last pair wins. Case is ignored, but #f00 and
            // #ff0000 remain different keys.
            swaps[from] = to;
        }

        return swaps;
    }

    private void Validate()
    {
        // The checks run in this order and the first culprit ends them, so one fault is reported
        // per file at a time.
        Refuse(root.Name == SVG + "svg" ? [] : [root], $"the file must begin with <svg xmlns=\"{SVG}\">");
        Refuse(Pictures.Where(picture => !NamePattern().IsMatch(IdOf(picture))), "a picture needs an id of letters, digits, _ and -");
        // Skips the first of each group, so the blame falls on the repeat and not on the picture
        // that had the id first.
        Refuse(Pictures.GroupBy(IdOf).SelectMany(same => same.Skip(1)), "another picture in this file has the same id");
        // Referenced relies on this when it takes the first element of an id without looking
        // whether there is one.
        Refuse(root.Descendants().Where(element => !ReferencesOf(element).All(byId.Contains)), "this refers to an id that the file lacks");
        Refuse(
            root.Descendants().Where(element => JoinedMinusPattern().IsMatch((string?)element.Attribute("transform") ?? "")),
            "a minus in a transform needs a blank before it, or the transform is ignored");
    }

    private void Refuse(IEnumerable<XElement> culprits, string problem)
    {
        if (culprits.FirstOrDefault() is { } culprit)
        {
            throw PlaceOf(culprit).Fault(problem);
        }
    }

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex ColorPattern();

    /// <summary>
    /// Finds "translate(3-2)" but not "translate(3 -2)" or "translate(3,-2)".
    /// </summary>
    [GeneratedRegex(@"\d-")]
    private static partial Regex JoinedMinusPattern();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlPattern();

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex NamePattern();
}
