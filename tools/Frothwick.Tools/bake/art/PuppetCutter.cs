using System.Xml.Linq;

namespace Frothwick.Tools.Bake;

/// <summary>Cuts a file's pictures into sprites: each one whole, and each run of shapes between its parts.</summary>
internal sealed class PuppetCutter(ArtFile art, Atlas atlas)
{
    /// <summary>In square cells. A puppet larger than this is scenery, of which nobody needs a second, whole copy.</summary>
    private const float LARGEST_WHOLE_PUPPET = 64;

    private string name = "";
    private XElement? skin;
    private float density;
    private int pieces;

    /// <summary>The puppets by name, skins included.</summary>
    public Dictionary<string, PuppetPart> CutAll()
    {
        Dictionary<string, PuppetPart> puppets = [];
        foreach (XElement picture in art.Pictures)
        {
            foreach (XElement? worn in art.SkinsOf(picture))
            {
                name = ArtFile.IdOf(picture) + (worn is null ? "" : "@" + (string?)worn.Attribute("name"));
                (skin, density, pieces) = (worn, art.DensityOf(picture, worn), 0);
                puppets[name] = CutPicture(picture);
            }
        }

        return puppets;
    }

    private PuppetPart CutPicture(XElement picture)
    {
        Vector2 anchor = PivotOf(picture, Vector2.Zero);
        string whole = art.Isolate([picture], skin);
        bool hasParts = picture.Elements().Any(ArtFile.IsPart);
        if (!hasParts || SvgRaster.Measure(whole) is var size && size.X * size.Y <= LARGEST_WHOLE_PUPPET)
        {
            atlas.Add(name, whole, anchor, density);
        }

        return hasParts ? CutPart(picture, anchor) : new PuppetPart(name, 0, 0, Hidden: false, name, []);
    }

    private PuppetPart CutPart(XElement part, Vector2 parentPivot)
    {
        Vector2 pivot = PivotOf(part, parentPivot);
        string? sprite = null;
        List<PuppetPart> parts = [];
        List<XElement> run = [];
        foreach (XElement child in part.Elements().Where(child => ArtFile.IsWorn(child, skin)))
        {
            if (ArtFile.IsPart(child))
            {
                EndRun();
                parts.Add(CutPart(child, pivot));
            }
            else
            {
                run.Add(child);
            }
        }

        EndRun();
        Vector2 offset = (pivot - parentPivot) / SvgRaster.SVG_UNITS_PER_CELL;
        return new PuppetPart(ArtFile.IdOf(part), offset.X, -offset.Y, part.Attribute("hidden") is not null, sprite, parts);

        // Shapes written before any part are the node's own sprite; later ones need a node to lie above the parts before them.
        void EndRun()
        {
            if (run.Count == 0)
            {
                return;
            }

            string piece = $"{name}.{++pieces}";
            atlas.Add(piece, art.Isolate(run, skin), pivot, density);
            run.Clear();
            if (parts.Count == 0)
            {
                sprite = piece;
            }
            else
            {
                parts.Add(new PuppetPart($"#{pieces}", 0, 0, Hidden: false, piece, []));
            }
        }
    }

    private Vector2 PivotOf(XElement part, Vector2 inherited) => (string?)part.Attribute("pivot") is { } pivot
        ? art.PlaceOf(part).Blame(() => Wiring.ParseVector(pivot.Replace(' ', ',')))
        : inherited;
}
