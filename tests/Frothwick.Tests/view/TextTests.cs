/*
 * Checks where text components place their glyphs and how fonts map characters to glyphs. The
 * layout tests start a component with a palette and a direction, update its text and tick the
 * world before reading glyphs or the draw list. The font tests need no world and question the
 * static fonts directly.
 */
using Frothwick.View.Parts;
using Frothwick.View.Parts.Base;

namespace Frothwick.Tests.ViewTests;

public sealed class TextTests : ViewTest
{
    [Fact]
    public void ACommaDrawsWhatFollowsItCloserInEveryLayout()
    {
        var text = new SceneObject("text").AddComponent<TextPuni>();
        text.Start(TextPuni.ColorType.Red, Vector2.Right);
        foreach (string number in (string[])["1,234", "5,678"])
        {
            text.Update(number);
            World.Tick();
            // A usual step is 1.883, but those into and out of the comma are 1.49 and 1.497. The
            // second number must give the same positions, so nothing of the first layout may add
            // up.
            Assert.Equal([0f, 1.49f, 2.987f, 4.87f, 6.753f], text.Glyphs.Select(glyph => MathF.Round(glyph.Position.X, 3)));
        }
    }

    [Fact]
    public void ALeftwardTextEndsAtItsOriginAndAnUnknownCharacterIsABlank()
    {
        var text = new SceneObject("text").AddComponent<TextUS>();
        text.Start(TextUS.ColorType.White, Vector2.Left);
        text.Update("1é0");
        World.Tick();

        // The glyphs are listed from the origin leftward, so the last character comes first. The
        // unknown one has no sprite but keeps its place at -1, which is why only two quads are
        // drawn.
        Assert.Equal([("0", 0f), (null, -1f), ("1", -2f)], text.Glyphs.Select(glyph => (glyph.Sprite?.Name, glyph.Position.X)));
        Assert.Equal(2, new DrawList().Build(World.Root).Count);
    }

    [Fact]
    public void ATextWithoutAPaletteDrawsNothing()
    {
        // Start is left out on purpose here, as it is what gives a text its palette.
        new SceneObject("text").AddComponent<TextNumber>().Update(12);
        World.Tick();

        Assert.Equal(0, new DrawList().Build(World.Root).Count);
    }

    [Fact]
    public void EveryCharacterOfEveryFontHasAPicture()
    {
        Font[] fonts =
            [TextUS.FONT, TextPuni.FONT, TextNumber.FONT, TextScoreNumber.FONT, TextRoundNumber.FONT, BubbleText.FONT, TextBasic.FONT];

        Assert.All(fonts, font => Assert.DoesNotContain(
            font.Characters, character => character != ' ' && font.GetIndex(character) >= 0 && font.GetGlyph(character) is null));
    }

    [Fact]
    public void TheFontsNumberTheirGlyphs()
    {
        (Font Font, string Characters, int[] Indexes)[] cases =
        [
            (TextUS.FONT, " 0©Axa", [0, 16, 32, 33, 63, -1]),
            (TextPuni.FONT, ".?AZ \0", [11, 12, 16, 41, -1, -1]),
            (BubbleText.FONT, "?.A", [11, 12, 16]),
            (TextBasic.FONT, "んアン！％0Az", [79, 80, 159, 160, 172, 173, 183, 234]),
        ];

        // An index of -1 marks a character without a glyph; the space has index 0 in TextUS but -1
        // in TextPuni.
        Assert.All(cases, each => Assert.Equal(each.Indexes, each.Characters.Select(each.Font.GetIndex)));
    }
}
