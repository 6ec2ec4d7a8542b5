namespace Frothwick.Engine;

/// <summary>The game's own letters, from a sheet of the printable ASCII characters in order. Each is as wide as its picture.</summary>
internal sealed class Lettering(IReadOnlyList<Sprite> glyphs) : ITypesetter
{
    public const string SHEET = "Sprites/fonts/letters";

    private const char FIRST = '!';
    private const float SPACE = 0.42f;

    // Neighbours share their outlines and the empty rim of their pictures.
    private const float OVERLAP = 0.1f;

    public bool CanSet(string text) => System.Text.Ascii.IsValid(text);

    public float Measure(string line) => line.Sum(Advance);

    public IEnumerable<(Sprite Picture, float X)> Set(string line)
    {
        float x = 0;
        foreach (char character in line)
        {
            if (Glyph(character) is { } glyph)
            {
                yield return (glyph, x - glyph.Bounds.X - OVERLAP / 2);
            }

            x += Advance(character);
        }
    }

    private Sprite? Glyph(char character) => (uint)(character - FIRST) < glyphs.Count ? glyphs[character - FIRST] : null;

    private float Advance(char character) => Glyph(character) is { } glyph ? glyph.Bounds.Width - OVERLAP : SPACE;
}
