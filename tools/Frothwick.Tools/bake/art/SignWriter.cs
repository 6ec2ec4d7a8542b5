/*
 * Replaces the text in an SVG tree with groups of stroked paths. Rewrite first expands each series
 * directly below the root into one text element per member and writes those, then writes the text
 * elements left anywhere in the tree. For each, Write has Set lay out the letters, stacks them in
 * coloured layers and wraps these in one transform that sizes, squeezes and aligns them.
 */
using System.Xml;
using System.Xml.Linq;
using Frothwick.View.Parts.Base;
using static System.FormattableString;

namespace Frothwick.Tools.Bake;

/// <summary>Redraws an SVG file's text in the game's own lettering, so that it looks the same on every machine.</summary>
internal sealed class SignWriter(string file, Strokes strokes)
{
    private const string OUTLINE_COLOR = "#2a1a3a";
    private const string SHADE_COLOR = "#8a2a70";

    // In the units of the pen paths.
    private const float PEN = 14;
    private const float KANA_PEN = 9;
    private const float OUTLINE = 5.5f;
    private const float GAP = 8;
    private const float BLANK = 12;

    private static readonly string[] SETTINGS = ["x", "y", "font-size", "text-anchor", "textLength", "pitch", "fill", "stroke"];

    public void Rewrite(XElement root)
    {
        // The list is taken beforehand because the loop replaces the elements that it walks over.
        foreach (XElement series in root.Elements().Where(element => element.Name.LocalName is "alphabet" or "words").ToList())
        {
            IEnumerable<XElement> pictures = Members(series).Select(member => Picture(series, member.Id, member.Text));
            // The new pictures have no line number of their own, so the series lends its own.
            // ToList finishes the writing before the series is replaced.
            series.ReplaceWith(pictures.Select(picture => Blamed(series, () => Write(picture))).ToList());
        }

        // Members of a series are groups by now, so they are not found and written a second time.
        foreach (XElement text in root.Descendants(ArtFile.SVG + "text").ToList())
        {
            Blamed(text, () => Write(text));
        }
    }

    /// <summary>
    /// An alphabet gives one member per character that is not white space, with its id from the
    /// font. Words are numbered from zero: a series with the id "sign" gives "sign-0", "sign-1" and
    /// so on.
    /// </summary>
    private static IEnumerable<(string Id, string Text)> Members(XElement series) => series.Name.LocalName == "alphabet"
        ? series.Value.Where(character => !char.IsWhiteSpace(character)).Select(letter => (Font.SpriteName(letter), letter.ToString()))
        : Outline.Split(series.Value).Select(Outline.Unquote)
            .Select((word, i) => (Invariant($"{ArtFile.IdOf(series)}-{i}"), word));

    /// <summary>
    /// Copies the attributes of the series, so its size and colours hold for each member; only the
    /// id is set anew.
    /// </summary>
    private static XElement Picture(XElement series, string id, string text)
    {
        var picture = new XElement(ArtFile.SVG + "text", series.Attributes(), text);
        picture.SetAttributeValue("id", id);
        return picture;
    }

    private static float? Number(XElement text, string name) => text.Attribute(name) is { } attribute ? Maths.Parse(attribute.Value) : null;

    /// <summary>
    /// Widening adds to each letter's own pen: an outline of 2 * 5.5 around a pen of 14 is a stroke
    /// of 25.
    /// </summary>
    private static XElement Layer(IEnumerable<Letter> letters, string color, float widen, float y, params XAttribute[] more) => new(
        ArtFile.SVG + "g",
        new XAttribute("stroke", color),
        more,
        letters.Select(letter => new XElement(
            ArtFile.SVG + "path",
            new XAttribute("d", letter.Path),
            new XAttribute("stroke-width", letter.Pen + widen),
            new XAttribute("transform", Invariant($"translate({letter.X} {y})")))));

    private XElement Blamed(XElement element, Func<XElement> write) => new Place(file, ((IXmlLineInfo)element).LineNumber).Blame(write);

    /// <summary>Turns the element into a group in place, so that its id, transform and the like keep their meaning.</summary>
    private XElement Write(XElement text)
    {
        // A capital with its pen is 60 + 14 = 74 units high and is scaled to the font size, so a
        // size of 37 gives 0.5. The pitch is divided by the scale because Set works in pen units.
        float scale = (Number(text, "font-size") ?? SvgRaster.SVG_UNITS_PER_CELL) / (Strokes.CAPITAL_HEIGHT + PEN);
        (List<Letter> letters, float width) = Set(text.Value.Trim(), Number(text, "pitch") / scale);
        // The text length can only narrow the text, as Min never lets it stretch. At scale 0.5, a
        // width of 200 and a length of 80 give 0.4 across, while the height keeps 0.5.
        float squeezed = MathF.Min(scale, Number(text, "textLength") / width ?? scale);
        // Text without an anchor is centred, unlike in plain SVG, where it would start at x.
        float left = (string?)text.Attribute("text-anchor") switch
        {
            "start" => 0,
            "end" => -width,
            _ => -width / 2,
        };
        string fill = (string?)text.Attribute("fill") ?? "#ffffff";
        string outline = (string?)text.Attribute("stroke") ?? OUTLINE_COLOR;
        // Painted from back to front: the outline twice, once lowered, then the fill, its shade,
        // and a thinner, slightly raised fill that leaves the shade showing at the lower edge.
        XElement[] layers = outline == "none"
            ? [Layer(letters, fill, 0, 0)]
            :
            [
                Layer(letters, outline, 2 * OUTLINE, 2.5f),
                Layer(letters, outline, 2 * OUTLINE, 0),
                Layer(letters, fill, 0, 0),
                Layer(letters, SHADE_COLOR, 0, 0, new XAttribute("opacity", 0.26)),
                Layer(letters, fill, -3.5f, -1.7f),
            ];

        (float x, float y) = (Number(text, "x") ?? 0, Number(text, "y") ?? 0);
        // Transforms apply from right to left: the text is aligned in pen units, then scaled, then
        // moved to its position.
        string place = Invariant($"translate({x} {y}) scale({squeezed} {scale}) translate({left} 0)");
        text.Attributes().Where(attribute => SETTINGS.Contains(attribute.Name.LocalName)).Remove();
        text.Name = ArtFile.SVG + "g";
        text.ReplaceNodes(new XElement(
            ArtFile.SVG + "g",
            new XAttribute("transform", place),
            new XAttribute("fill", "none"),
            new XAttribute("stroke-linecap", "round"),
            new XAttribute("stroke-linejoin", "round"),
            layers));
        return text;
    }

    /// <summary>
    /// Strokes centres a path on zero, so each letter goes to the middle of its advance: a width of
    /// 40 advances by 40 + 14 + 8 = 62 and is drawn at 31. A given pitch replaces the advance of
    /// every character, blanks included.
    /// </summary>
    private (List<Letter> Letters, float Width) Set(string words, float? pitch)
    {
        List<Letter> letters = [];
        float x = 0;
        foreach (char character in words)
        {
            (string path, float width) = character == ' ' ? ("", BLANK) : strokes.Of(character);
            float advance = pitch ?? width + PEN + GAP;
            if (path.Length > 0)
            {
                letters.Add(new Letter(path, x + advance / 2, character is >= 'ぁ' and <= 'ー' ? KANA_PEN : PEN));
            }

            x += advance;
        }

        return (letters, x);
    }

    private sealed record Letter(string Path, float X, float Pen);
}
