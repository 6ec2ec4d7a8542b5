/*
 * Prints plump glyphs in six inks and closes the gaps about the comma, which its cell would leave
 * too wide.
 */
using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>The plump font of the game-clear tally. Its comma is narrower than a cell.</summary>
public sealed class TextPuni() : PalettedText<TextPuni.ColorType>(FONT)
{
    public static readonly Font FONT = new(
        Font.LARGE_SHEET,
        Font.DIGITS + "!.?," + Font.UNUSED + Font.UNUSED + Font.CAPITALS,
        Cell: new Vector2(1.883f, 2),
        Scale: new Vector2(1.9f, 1.7f),
        [Ink.Blue, Ink.BluePurple, Ink.Green, Ink.Orange, Ink.Red, Ink.Yellow]);

    /// <summary>
    /// Both are negative and so pull inwards: together they take 0.779 off the room about a comma.
    /// </summary>
    private const float BEFORE_COMMA = -0.393f;
    private const float AFTER_COMMA = -0.386f;

    public enum ColorType
    {
        Blue,
        BluePurple,
        Green,
        Orange,
        Red,
        Yellow,
    }

    /// <summary>
    /// Characters other than the comma get (0, 0) and keep their full cell.
    /// </summary>
    protected override (float Before, float After) GetDiffPosition(char character) =>
        character == ',' ? (BEFORE_COMMA, AFTER_COMMA) : (0, 0);
}
