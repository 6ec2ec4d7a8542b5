/*
 * Reads a section's chords and parts from its outline, starting from a copy of the parent's lines,
 * so that a section need only state what differs. Lines are applied in order: each drops parts, or
 * adds or replaces one, and sees the result of the lines above it. The chords are stored as a part
 * under a reserved name and left out of the parts to play.
 */
namespace Frothwick.Tools.Sound;

/// <summary>A run of bars: its chords, which set its length, and the parts played over them.</summary>
internal sealed class Section
{
    private const string CHORDS = "chords";
    private const string PART_SETTINGS = "level octave near gate strum room like from";

    private readonly OrderedDictionary<string, Part> lines;

    /// <summary>Reads a section's lines over those that it inherits.</summary>
    public Section(Outline source, Section? parent, int steps)
    {
        Place = source.Place;
        lines = new(parent?.lines ?? []);
        foreach (Outline line in source.Children)
        {
            string[] head = Outline.Split(line.Text.Split(':')[0]);
            if (head is ["drop", .. string[] names])
            {
                Array.ForEach(names, name => lines.Remove(Find(name, line.Place).Name));
            }
            else
            {
                Part part = ReadPart(line, head, steps);
                lines[part.Name] = part;
            }
        }
    }

    public Place Place { get; }

    /// <summary>
    /// Looked up on use, so a section without chords can still be read and serve as an overlay,
    /// which is asked for its parts alone.
    /// </summary>
    public IReadOnlyList<Bar> Chords => Find(CHORDS, Place).Bars;

    public IEnumerable<Part> Parts => lines.Values.Where(part => part.Name != CHORDS);

    private Part ReadPart(Outline line, string[] head, int steps)
    {
        string name = head.FirstOrDefault() ?? throw line.Place.Fault("A part begins with its name.");
        string? instrument = head is [_, string word, ..] && !word.Contains('=') ? word : null;
        var settings = new SoundSettings(line.Place, head.Skip(instrument is null ? 1 : 2), PART_SETTINGS);
        Part? earlier = lines.GetValueOrDefault(name);
        Part? model = settings.Get("like", other => Find(other, line.Place), earlier);
        List<Bar> written = Bar.ReadAll(line, steps);
        // With no bars written, all of the model's are kept. Otherwise from=5 keeps its first 4
        // and the written ones follow; without from, none are kept.
        int kept = written.Count == 0 ? int.MaxValue : (int)settings.Positive("from", 1) - 1;
        Bar[] bars = [.. model?.Bars.Take(kept) ?? [], .. written];
        if (bars.Length == 0)
        {
            throw line.Place.Fault($"The part \"{name}\" has no bars.");
        }

        // A line without an instrument continues the part of that name: its instrument and
        // settings stay, and the bars change.
        return instrument is null && earlier is not null
            ? earlier with { Bars = bars }
            : new Part(name, instrument ?? name, settings, bars);
    }

    private Part Find(string name, Place place) => lines.GetValueOrDefault(name) ?? throw place.Fault($"The section has no \"{name}\".");

    /// <summary>What one player plays in a section.</summary>
    public sealed record Part(string Name, string Instrument, SoundSettings Settings, IReadOnlyList<Bar> Bars);
}
