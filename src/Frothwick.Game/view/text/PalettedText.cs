using System.Runtime.CompilerServices;

namespace Frothwick.View.Parts.Base;

/// <summary>Text in a font whose palettes are named by <typeparamref name="TColor"/>.</summary>
public abstract class PalettedText<TColor>(Font font) : Text(font)
    where TColor : struct, Enum
{
    public void Start(TColor colorType, Vector2 direction) => Start(Unsafe.BitCast<TColor, int>(colorType), direction);
}
