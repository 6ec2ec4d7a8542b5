using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>Narrow digits in one colour, for the countdown of the chooser that follows a continue.</summary>
public sealed class TextRoundNumber() : Text(FONT)
{
    public static readonly Font FONT = new(Font.LARGE_SHEET, Font.DIGITS, new Vector2(1, 2), Scale: new Vector2(1.15f, 1.5f), [Ink.White]);

    public void Start(Vector2 direction) => Start(0, direction);
}
