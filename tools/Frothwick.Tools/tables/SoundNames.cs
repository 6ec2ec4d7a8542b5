/*
 * Finds the number of a tune or sound effect as its position in a list of names, which Names reads
 * from a CSV table. A lookup by name goes through Number. A table that does not exist gives an
 * empty list, and then only digits are accepted.
 */
using System.Globalization;

namespace Frothwick.Tools.TableBake;

/// <summary>The numbers of tunes and sound effects by their names, as the baked sound tables give them.</summary>
internal sealed class SoundNames(IReadOnlyList<string> tunes, IReadOnlyList<string> effects)
{
    /// <summary>
    /// Hurried checks only the next number, so a hurried tune must directly follow its plain one:
    /// with "march" at 4 and "march-hurry" at 5, 4 becomes 5.
    /// </summary>
    private const string HURRIED_SUFFIX = "-hurry";

    public static string[] Files(string dataFolder) => [.. new[] { TunesFile(dataFolder), EffectsFile(dataFolder) }.Where(File.Exists)];

    public static SoundNames InFolder(string dataFolder) => new(Names(TunesFile(dataFolder)), Names(EffectsFile(dataFolder)));

    public int Tune(string name) => Number(tunes, name, "tune");

    public int Effect(string name) => Number(effects, name, "sound effect");

    /// <summary>The hurried version of a tune, or the tune itself where it has none.</summary>
    public int Hurried(int tune) => tunes.ElementAtOrDefault(tune + 1) == tunes.ElementAtOrDefault(tune) + HURRIED_SUFFIX ? tune + 1 : tune;

    private static string TunesFile(string dataFolder) => Path.Combine(dataFolder, SoundTable.BGM_PATH + ".csv");

    private static string EffectsFile(string dataFolder) => Path.Combine(dataFolder, SoundTable.SE_PATH + ".csv");

    /// <summary>
    /// Positions count from 0 after the START line and end at the first line without a comma.
    /// </summary>
    private static string[] Names(string file) =>
    [
        .. (File.Exists(file) ? File.ReadAllLines(file) : []).Select(line => line.Split(','))
            .SkipWhile(cells => cells[0] != "START").Skip(1)
            .TakeWhile(cells => cells.Length > 1)
            .Select(cells => cells[1]),
    ];

    /// <summary>
    /// Digits are returned without a check against the list; a name listed twice gives its first
    /// position.
    /// </summary>
    private static int Number(IReadOnlyList<string> names, string name, string kind) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int number) || (number = names.ToList().IndexOf(name)) >= 0
            ? number
            : throw new FormatException($"No {kind} is named '{name}'. There are: {string.Join(' ', names.Distinct())}");
}
