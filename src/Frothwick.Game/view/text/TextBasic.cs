/*
 * Defines a font of kana, digits and Latin letters, whose ColorType values index the palettes in
 * order.
 */
using Frothwick.View.Parts.Base;

namespace Frothwick.View.Parts;

/// <summary>The font with kana and small letters. Templates set it up; no code addresses it.</summary>
public sealed class TextBasic() : PalettedText<TextBasic.ColorType>(FONT)
{
    public static readonly Font FONT = new(
        Font.KANA_SHEET,
        HIRAGANA + KATAKANA + "！？～-ー、。,.・＄＆％" + Font.DIGITS + "AaBbCcDdEeFfGgHhIiJjKkLlMmNnOoPpQqRrSsTtUuVvWwXxYyZz",
        Cell: new Vector2(2, 2),
        Scale: new Vector2(1.7f, 1.7f),
        [Ink.Red, Ink.White, Ink.Gray]);

    /// <summary>
    /// A constant, so FONT above can use it: static fields are set in textual order, and one
    /// declared here would still be null then.
    /// </summary>
    private const string HIRAGANA =
        "あぁいぃうぅえぇおぉかがきぎくぐけげこごさざしじすずせぜそぞただちぢつっづてでとどなにぬねの"
        + "はばぱひびぴふぶぷへべぺほぼぽまみむめもやゃゆゅよょらりるれろわをん";

    private const string KATAKANA =
        "アァイィウゥエェオォカガキギクグケゲコゴサザシジスズセゼソゾタダチヂツッヅテデトドナニヌネノ"
        + "ハバパヒビピフブプヘベペホボポマミムメモヤャユュヨョラリルレロワヲン";

    public enum ColorType
    {
        Red,
        White,
        Gray,
    }
}
