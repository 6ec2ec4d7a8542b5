/*
 * Parses single words into numbers, flags, points, ranges, texts and enum members, and throws with
 * the offending text or the allowed choices when a word does not fit. The methods are stateless,
 * and Count and Range build on Whole, so they share its rules.
 */
using System.Globalization;

namespace Frothwick.Tools.TableBake;

/// <summary>Reads the values that tables, rounds and maps are written with. A bad one is a <see cref="FormatException"/>.</summary>
internal static class Values
{
    /// <summary>
    /// A number too large for an int fails here like any other bad text.
    /// </summary>
    public static int Whole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value)
        ? value
        : throw new FormatException($"'{text}' is not a whole number.");

    public static uint Count(string text) =>
        Whole(text) is >= 0 and int value ? (uint)value : throw new FormatException($"'{text}' must not be negative.");

    public static bool Flag(string text) => text switch
    {
        "yes" or "true" or "1" => true,
        "no" or "false" or "0" => false,
        _ => throw new FormatException($"'{text}' is neither yes nor no."),
    };

    public static Vector2 Point(string text) =>
        text.Contains(',') ? Wiring.ParseVector(text) : throw new FormatException($"'{text}' is not a point such as 20,6.");

    /// <summary>A number, or <c>from..to</c> with both ends included.</summary>
    public static IEnumerable<int> Range(string text)
    {
        // "3..6" gives 3, 4, 5 and 6, and so does "6..3", as the smaller end is taken as the
        // start. A single number is both ends and gives itself alone.
        int[] ends = [.. text.Split("..", 2).Select(Whole)];
        return Enumerable.Range(ends.Min(), ends.Max() - ends.Min() + 1);
    }

    /// <summary>
    /// Quotes around the text are taken off before the check, so only those left inside it are
    /// refused.
    /// </summary>
    public static string Text(string text) => Outline.Unquote(text) is var plain && plain.IndexOfAny(['"', '\t', '\n']) < 0
        ? plain
        : throw new FormatException("A table cannot hold a quote, a tab or a line break in a text.");

    public static TEnum Member<TEnum>(string text)
        where TEnum : struct, Enum => (TEnum)Member(typeof(TEnum), text);

    /// <summary>
    /// TryParse also accepts bare numbers, even ones that no member has, so IsDefined is needed to
    /// refuse them. Case is ignored here, unlike in Flag and Choice.
    /// </summary>
    public static object Member(Type type, string text) =>
        Enum.TryParse(type, text, ignoreCase: true, out object? member) && Enum.IsDefined(type, member)
            ? member
            : throw new FormatException($"'{text}' is none of: {string.Join(' ', Enum.GetNames(type))}");

    /// <summary>The place of a word in a list of choices.</summary>
    public static int Choice(string text, params string[] choices) => Array.IndexOf(choices, text) is >= 0 and int index
        ? index
        : throw new FormatException($"'{text}' is none of: {string.Join(' ', choices)}");
}
