/*
 * Tests the bake of drawings and templates from source files to the game's resources. Each test
 * writes its sources to a temporary ContentFolder, bakes them, and then looks at the faults, at
 * the counts of what was baked, or at the result through a ResourceStore or a World. Several bake
 * the same folder more than once, since what an earlier bake left in Data is what they are about.
 */
using Frothwick.Tools.Bake;
using SkiaSharp;

namespace Frothwick.Tests.ToolTests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The lid has no fill, and so is black, as SVG has it. The skin angry turns blue to red and
    /// alone shows the brow. Baked sizes are in units of 32 pixels: the lid, 32 wide, is 1 unit.
    /// </summary>
    private const string ART = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <skin name="angry" swap="#00f:#f00"/>
          <g id="pot">
            <rect x="-32" y="-32" width="64" height="32" fill="#00f"/>
            <g id="lid" pivot="16 -32"><rect x="0" y="-48" width="32" height="16"/></g>
            <g id="brow" only="angry"><rect width="4" height="4"/></g>
          </g>
        </svg>
        """;

    private readonly ContentFolder folder = new(new ArtStep(), new TemplateStep());

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with a folder of its own that holds
    /// only this drawing.
    /// </summary>
    public BakeTests() => folder.Write("art/props.svg", ART);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AKindOverridesItsFamilyAndItsPuppetIsCutAtThePivots()
    {
        folder.Write("templates/a.tpl", """
            family Prop turn=10
              node body puppet=$art
              clip Move 1 loop
                lid rotation $turn
                lid y 1
            template Prefabs/Pot : Prop art=props/pot@angry turn=45
              clip+ Move
                lid y 2
            """);
        Assert.Empty(folder.Bake().Faults);

        // The world must exist before Instantiate, which puts the pot into it.
        var world = new World(new ResourceStore(folder.Data));
        Resources.Instantiate("Prefabs/Pot");

        SceneObject? lid = world.Find("body/lid");
        // The pivot 16 -32 is (0.5, 1) in units with y upwards, and the clip's y is added to it: 1
        // + 2 = 3. The kind's 2 replaces the family's 1, as its turn of 45 replaces 10.
        Assert.Equal((new Vector2(0.5f, 3), 45), (lid?.LocalPosition, lid?.Rotation));
        Assert.InRange(lid?.Sprite?.Bounds.Width ?? 0, 1, 1.05f);
        // Measured from the pivot: the lid's left edge is 16 pixels left of it, at -0.5. The slack
        // leaves room for a soft edge.
        Assert.InRange(lid?.Sprite?.Bounds.X ?? 0, -0.53f, -0.5f);
        Assert.NotNull(world.Find("body/brow"));
    }

    [Fact]
    public void AFilteredShapeAwayFromTheOriginIsBakedWhole()
    {
        folder.Write("art/sky.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <filter id="shadow" x="-20%" y="-20%" width="160%" height="160%"><feDropShadow dx="4" dy="4" stdDeviation="1"/></filter>
              <g id="moon"><g filter="url(#shadow)"><g transform="translate(640 320)"><circle r="64"/></g></g></g>
            </svg>
            """);
        Assert.Empty(folder.Bake().Faults);

        _ = new World(new ResourceStore(folder.Data));
        Rect bounds = Resources.LoadSprite("Sprites/sky/moon")?.Bounds ?? default;
        // The circle's centre is at 640 / 32 = 20 and its radius is 2, so it begins at 18 and is 4
        // wide. The slack is for the shadow; a shape cut off by its filter would come out
        // narrower.
        Assert.InRange(bounds.X, 17.8f, 18f);
        Assert.InRange(bounds.Width, 4f, 4.5f);
    }

    [Fact]
    public void APageKeepsTheExactColoursOfItsArt()
    {
        Assert.Empty(folder.Bake().Faults);

        // Decoded without premultiplied alpha, so that colours are compared as stored. Pixels that
        // are not fully opaque, as at soft edges, are left out.
        byte[] page = new ResourceStore(folder.Data).Bytes(SpriteSheet.PagePath("Sprites/props", 0)) ?? [];
        using SKBitmap pixels = SKBitmap.Decode(page, SKBitmap.DecodeBounds(page).WithAlphaType(SKAlphaType.Unpremul));
        HashSet<SKColor> solid = [.. pixels.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue)];

        // Blue is the plain pot, red the angry one, and black the shapes without a fill.
        Assert.Equal(new HashSet<SKColor> { SKColors.Blue, SKColors.Red, SKColors.Black }, solid);
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAndWhatLostItsSourceIsRemoved()
    {
        folder.Write("art/other.svg", ART);
        Assert.Equal(3, folder.Bake().Baked);
        Assert.Equal(0, folder.Bake().Baked);

        folder.Delete("art/other.svg");

        Assert.Equal(1, folder.Bake().Unchanged);
        Assert.DoesNotContain(new ResourceStore(folder.Data).Paths, path => path.Contains("other"));
    }

    [Fact]
    public void ATemplateCannotBuildOnArtThatLostItsSource()
    {
        folder.Write("templates/a.tpl", "template A\n  set sprite=props/pot");
        Assert.Empty(folder.Bake().Faults);
        // The first bake left props/pot in Data, and the template itself has not changed. It must
        // be checked again all the same.
        folder.Delete("art/props.svg");

        Assert.Contains("props/pot", Assert.Single(folder.Bake().Faults).Problem);
    }

    [Fact]
    public void ABakeThatWasCutShortLeavesNothingStaleBehind()
    {
        folder.Bake();
        folder.Write("art/props.svg", ART.Replace("pot", "pan"));
        // The drawing's last bake to finish had the same text that is restored below. If the
        // record of that bake still held, pot would pass for unchanged while the cut-short run had
        // already put pan in its place.
        Assert.Throws<OperationCanceledException>(() => new Bakery(folder.Content, folder.Data).Run([new ArtStep(), new Interruption()]));
        folder.Write("art/props.svg", ART);
        folder.Bake();

        Assert.NotNull(new ResourceStore(folder.Data).Sprite("Sprites/props/pot"));
    }

    [Theory]
    [InlineData("templates/a.tpl", "template A\n  node b sprite=props/pan", 2, "props/pan")]
    [InlineData("templates/a.tpl", "template A : Missing", 1, "Missing")]
    [InlineData("templates/a.tpl", "template A\n  use A", 2, "uses itself")]
    [InlineData("templates/a.tpl", "template A\n  Animator sped=1", 2, "sped")]
    [InlineData("templates/a.tpl", "template A\n  clip B 1\n    leg x 1", 3, "leg")]
    [InlineData("templates/a.tpl", "template A\n  clip B 1\n    event end OnNothing", 3, "OnNothing")]
    [InlineData("art/b.svg", "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a'>\n</svg>", 3, "'g'")]
    [InlineData("art/b.svg", "<svg xmlns='http://www.w3.org/2000/svg'>\n<use id='a' href='#b'/></svg>", 2, "id")]
    [InlineData("art/b.svg", "<svg xmlns='http://www.w3.org/2000/svg'>\n<g id='a' transform='translate(-1-2)'/></svg>", 2, "minus")]
    public void AMistakeIsReportedWithFileAndLine(string file, string text, int line, string culprit)
    {
        folder.Write(file, text);

        // Single also demands that one mistake brings no further faults in its wake.
        Tools.ContentException fault = Assert.Single(folder.Bake().Faults);

        Assert.Equal((Path.GetFileName(file), line), (Path.GetFileName(fault.Place.File), fault.Place.Line));
        Assert.Contains(culprit, fault.Problem);
    }

    private sealed class Interruption : IBakeStep
    {
        public int Order => int.MaxValue;

        /// <summary>
        /// Not an iterator, so it throws as soon as it is called and not when the jobs are listed.
        /// The highest Order puts it behind the art.
        /// </summary>
        public IEnumerable<BakeJob> Jobs(Bakery bakery) => throw new OperationCanceledException();
    }
}
