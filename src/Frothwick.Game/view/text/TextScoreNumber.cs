using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>The digits of the bonus round's result: those of <see cref="TextNumber"/>, taller.</summary>
public sealed class TextScoreNumber() : PalettedText<TextNumber.ColorType>(FONT)
{
    public static readonly Font FONT = TextNumber.FONT with { Scale = new Vector2(2.1f, 2) };
}
