/*
 * Draws each glyph in two layers, a tinted bubble and the tinted letter over it. One colour index
 * picks both tints, so ColorType, the palettes of FONT and BUBBLE_COLORS must keep the same order:
 * index 1 is a green bubble with pink text.
 */
using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>A font with each letter in a bubble of its own. Templates set it up; no code addresses it.</summary>
public sealed class BubbleText() : PalettedText<BubbleText.ColorType>(FONT)
{
    public static readonly Font FONT = new(
        Font.LARGE_SHEET,
        Font.DIGITS + "!?.," + Font.UNUSED + Font.UNUSED + Font.CAPITALS,
        Cell: new Vector2(2, 2),
        Scale: Vector2.One,
        [Ink.Red, Ink.Pink, Ink.Yellow, Ink.Yellow, Ink.Blue, Ink.Green]);

    private static readonly Color[] BUBBLE_COLORS = [Ink.Blue, Ink.Green, Ink.Pink, Ink.Red, Ink.Yellow, Ink.Yellow];

    public enum ColorType
    {
        BubbleBlueTextRed,
        BubbleGreenTextPink,
        BubblePinkTextYellow,
        BubbleRedTextYellow,
        BubbleYellowTextBulue,
        BubbleYellowTextGreen,
    }

    protected override void PaintGlyph(DrawList list, Sprite sprite, in Brush brush, int colorIndex)
    {
        // Added first so that the letter lies on top. Blanks never come here, as Paint skips them,
        // and so get no bubble.
        if (World.Resources.Sheet(Font.LARGE_SHEET)?.Find("bubble") is { } bubble)
        {
            list.Add(bubble, brush with { Color = brush.Color * BUBBLE_COLORS[colorIndex] });
        }

        base.PaintGlyph(list, sprite, brush, colorIndex);
    }
}
