using System.Globalization;

namespace Frothwick.Tools.Sound;

/// <summary>A tune as it is written in a file named like <c>20-lantern.tune</c>.</summary>
internal sealed class Score
{
    private const string HURRY = "hurry";

    private readonly Dictionary<string, Section> sections = [];

    public Score(string file)
    {
        IReadOnlyList<Outline> lines = Outline.Read(file);
        Place = lines.Count > 0 ? lines[0].Place : new Place(file, 1);
        if (Path.GetFileNameWithoutExtension(file).Split('-', 2) is not [string number, string name]
            || lines is not [{ Words: ["tune", .. string[] words] }, ..])
        {
            throw Place.Fault("A score is named like 20-lantern.tune, and begins with a \"tune\" line.");
        }

        var settings = new SoundSettings(Place, words, "tempo beats steps swing once loop hurry");
        Beats = (int)settings.Positive("beats", 4);
        Steps = (int)settings.Positive("steps", 2 * Beats);
        Swing = settings.Number("swing");
        foreach (Outline line in lines.Skip(1))
        {
            ReadSection(line);
        }

        Once = settings.List("once", section => Find(section, Place));
        Loop = settings.List("loop", section => Find(section, Place));
        if (Once.Count + Loop.Count == 0)
        {
            throw Place.Fault("Name the sections to play with once=, loop= or both.");
        }

        var plain = new Version(Place.Blame(() => int.Parse(number, CultureInfo.InvariantCulture)), name, settings.Positive("tempo", 120));
        Versions = settings.Has(HURRY)
            ? [plain, new(plain.Number + 1, $"{name}-{HURRY}", settings.Positive(HURRY, 0), Transposition: 1, Find(HURRY, Place))]
            : [plain];
    }

    public Place Place { get; }

    public int Beats { get; }

    public int Steps { get; }

    /// <summary>How much of a step every second step comes late.</summary>
    public float Swing { get; }

    /// <summary>The sections that play once: an intro, or all of a piece that ends.</summary>
    public IReadOnlyList<Section> Once { get; }

    public IReadOnlyList<Section> Loop { get; }

    /// <summary>The tune, and its hurried version if it has one.</summary>
    public IReadOnlyList<Version> Versions { get; }

    private void ReadSection(Outline line)
    {
        Section? parent = line.Words switch
        {
            ["section", _] => null,
            ["section", _, ":", string name] => Find(name, line.Place),
            _ => throw line.Place.Fault("Write \"section Name\" or \"section Name : Earlier\"."),
        };
        if (!sections.TryAdd(line.Words[1], new Section(line, parent, Steps)))
        {
            throw line.Place.Fault($"There is a section \"{line.Words[1]}\" already.");
        }
    }

    private Section Find(string name, Place place) =>
        sections.GetValueOrDefault(name) ?? throw place.Fault($"No section is named \"{name}\".");

    /// <summary>A row of the music table. The overlay's parts are played over every section.</summary>
    public sealed record Version(int Number, string Name, float Tempo, int Transposition = 0, Section? Overlay = null);
}
