using System.Globalization;

namespace Frothwick.View.Parts.Base;

/// <summary>A bitmap font: the characters it takes from a sheet of the game's lettering, at what size, and in which colours.</summary>
/// <param name="Characters">In the order of their glyph indexes.</param>
/// <param name="Cell">How far one glyph lies from the next.</param>
/// <param name="Scale">Fits the lettering, whose capitals are 1 high, to the cell.</param>
public sealed record Font(string Sheet, string Characters, Vector2 Cell, Vector2 Scale, IReadOnlyList<Color> Palettes)
{
    public const string SMALL_SHEET = "Sprites/fonts/letters";
    public const string LARGE_SHEET = "Sprites/fonts/large";
    public const string KANA_SHEET = "Sprites/fonts/kana";
    public const string DIGITS = "0123456789";
    public const string CAPITALS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Stands in <see cref="Characters"/> for an index that no character selects.</summary>
    public const string UNUSED = "\0";

    /// <summary>The name of a character's sprite in a sheet of the lettering.</summary>
    public static string SpriteName(char character) =>
        char.IsAsciiLetterOrDigit(character) ? character.ToString() : "u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture);

    /// <summary>-1 for a character outside the font.</summary>
    public int GetIndex(char character) => character == UNUSED[0] ? -1 : Characters.IndexOf(character);

    /// <summary>Null for the blank and for a character outside the font.</summary>
    public Sprite? GetGlyph(char character)
    {
        if (GetIndex(character) < 0)
        {
            return null;
        }

        GlyphCache known = World.Current.Shared<GlyphCache>();
        if (!known.TryGetValue((Sheet, character), out Sprite? glyph))
        {
            known[(Sheet, character)] = glyph = Resources.LoadSprite($"{Sheet}/{SpriteName(character)}");
        }

        return glyph;
    }

    private sealed class GlyphCache : Dictionary<(string Sheet, char Character), Sprite?>;
}
