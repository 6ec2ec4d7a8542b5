using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>The small font of the header, the stage names and the banners.</summary>
public sealed class TextUS() : PalettedText<TextUS.ColorType>(FONT)
{
    public static readonly Font FONT = new(
        Font.SMALL_SHEET,
        " !❝#$%&'()×+,-./" + Font.DIGITS + ":;<=>?©" + Font.CAPITALS + "[`]\"x",
        Cell: Vector2.One,
        Scale: new Vector2(0.98f, 0.8f),
        [Ink.Blue, Ink.SkyBlue, Ink.Green, Ink.Orange, Ink.Red, Ink.White]);

    public enum ColorType
    {
        Blue,
        SkyBlue,
        Green,
        Orange,
        Red,
        White,
    }
}
