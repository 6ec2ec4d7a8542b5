/*
 * Prints digits in four inks and picks the ink that belongs to a character.
 */
using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>Large digits in the characters' colours, for counts and countdowns.</summary>
public sealed class TextNumber() : PalettedText<TextNumber.ColorType>(FONT)
{
    public static readonly Font FONT = new(
        Font.LARGE_SHEET,
        Font.DIGITS,
        Cell: new Vector2(2, 2),
        Scale: new Vector2(2.05f, 1.7f),
        [Ink.Blue, Ink.Green, Ink.Red, Ink.Yellow]);

    /// <summary>
    /// Keeps the order of the inks in FONT: blue, green, red, yellow.
    /// </summary>
    public enum ColorType
    {
        Blue,
        Green,
        Red,
        Yellow,
    }

    /// <summary>
    /// Ids outside 2 to 4, such as 0 or 1, fall through to green.
    /// </summary>
    public static ColorType GetColorType(uint characterId) => characterId switch
    {
        2 => ColorType.Blue,
        3 => ColorType.Yellow,
        4 => ColorType.Red,
        _ => ColorType.Green,
    };
}
