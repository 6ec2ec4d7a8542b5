/*
 * Renders one version of a score into a take, with one recording for the sections that play once
 * and one for those that loop. The sections are first laid end to end in bars and their chords
 * gathered into one timeline, since a part may look ahead to the next chord. Then each part's
 * symbols become notes through an accompanist, bar positions become seconds through swing and
 * tempo, and the rendered sounds are added to the recording.
 */
namespace Frothwick.Tools.Sound;

/// <summary>The band playing one version of a score.</summary>
internal sealed class Performance(Score score, Score.Version version, IReadOnlyDictionary<string, Instrument> band)
{
    private const float DEFAULT_GATE = 0.92f;
    private const float STACCATO_GATE = 0.45f;
    private const float ACCENT = 1.35f;
    private const float SOFT = 0.5f;
    private const float ON_THE_BEAT = 0.93f;
    private const float OFF_THE_BEAT = 0.84f;

    /// <summary>
    /// Repeated notes share one array, across both recordings too, so changing a returned sound in
    /// place would change its later uses.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, float Seconds), float[]> played = [];

    public Take Record() => Take.From(Record(score.Once), Record(score.Loop));

    private Recording? Record(IReadOnlyList<Section> order)
    {
        if (order.Count == 0)
        {
            return null;
        }

        // Sections of 4, 8 and 4 bars give 0, 4, 12 and 16; the extra last entry is the total
        // length.
        int[] starts = [.. Enumerable.Range(0, order.Count + 1).Select(n => order.Take(n).Sum(section => section.Chords.Count))];
        List<(double Start, Chord Chord)> harmony = [.. order.SelectMany((section, n) => Harmony(section, starts[n]))];
        // The first chord is repeated at the end, so that a symbol leading to the next chord in
        // the last bar leads back to the start, as a loop needs.
        harmony.Add((starts[^1], harmony[0].Chord));
        var recording = new Recording { Seconds = Seconds(starts[^1]) };
        foreach ((int n, Section section) in order.Index())
        {
            foreach (Section.Part part in section.Parts.Concat(version.Overlay?.Parts ?? []))
            {
                Play(part, starts[n], section.Chords.Count, new Accompanist(harmony, part.Settings), recording);
            }
        }

        return recording;
    }

    private static IEnumerable<(double, Chord)> Harmony(Section section, int firstBar)
    {
        List<Bar.Entry> symbols = Bar.Entries(section.Chords, section.Chords.Count);
        // Rests are already removed from the entries, so a section that opens with one fails here.
        // Otherwise its first notes would take their chord from the section before, or find none.
        return symbols is [{ Start: 0 }, ..]
            ? symbols.Select(symbol => (firstBar + symbol.Start, symbol.Place.Blame(() => Chord.Parse(symbol.Text))))
            : throw section.Place.Fault("A section begins with a chord.");
    }

    private void Play(Section.Part part, int firstBar, int barCount, Accompanist accompanist, Recording recording)
    {
        SoundSettings settings = part.Settings;
        Instrument instrument = band.GetValueOrDefault(part.Instrument)
            ?? throw settings.Place.Fault($"The band has no {part.Instrument}.");
        if (barCount % part.Bars.Count != 0)
        {
            throw part.Bars[^1].Place.Fault($"The {part.Bars.Count} bars of \"{part.Name}\" do not divide a section of {barCount}.");
        }

        int shift = version.Transposition + (Pitch.OCTAVE * (int)settings.Number("octave"));
        foreach (Bar.Entry entry in Bar.Entries(part.Bars, barCount))
        {
            double start = firstBar + entry.Start, end = start + entry.Length;
            string[] symbols = entry.Text.TrimEnd('!', '\'').Split('+');
            int[] notes = entry.Place.Blame(() => symbols.SelectMany(symbol => accompanist.Notes(symbol, start, end)).ToArray());
            float gate = entry.Text.Contains('\'') ? STACCATO_GATE : settings.Positive("gate", DEFAULT_GATE);
            // Rounding to milliseconds lets notes of equal length share a cached sound in spite of
            // floating-point error.
            float seconds = (float)Math.Round(gate * (Seconds(end) - Seconds(start)), 3);
            // Dividing by the root of the note count keeps a chord about as strong as a single
            // note: three notes get 0.58 each.
            float gain = Loudness.Gain(settings.Number("level")) * Stress(entry) / MathF.Sqrt(notes.Length);
            foreach ((int index, int note) in notes.Index())
            {
                double time = Seconds(start) + (index * settings.Number("strum"));
                recording.Add(time, Sound(instrument, note + shift, seconds), gain, settings.Number("room", instrument.Room));
            }
        }
    }

    private float[] Sound(Instrument instrument, int note, float seconds)
    {
        if (!played.TryGetValue((instrument, note, seconds), out float[]? sound))
        {
            played[(instrument, note, seconds)] = sound = instrument.Render(Pitch.Hertz(note), seconds);
        }

        return sound;
    }

    private float Stress(Bar.Entry entry)
    {
        // Rounding removes the error of fractions such as thirds, so that beats compare equal to
        // whole numbers. With 4 beats, a start of 2.125 bars is beat 8.5, which is off the beat.
        double beat = Math.Round(entry.Start * score.Beats, 4);
        float metric = beat % score.Beats == 0 ? 1f : beat % 1 == 0 ? ON_THE_BEAT : OFF_THE_BEAT;
        return metric * (entry.Text.Contains('!') ? ACCENT : entry.Text == "o" ? SOFT : 1f);
    }

    /// <summary>The time of a place counted in bars, with the swing.</summary>
    private double Seconds(double bars)
    {
        double steps = bars * score.Steps;
        // Lateness rises from 0 on even steps to the full swing on odd ones, then falls back. With
        // 8 steps, 4 beats, tempo 120 and a swing of 0.3, step 1 comes at 0.325 seconds instead of
        // 0.25.
        double lateness = score.Swing * (1 - Math.Abs((steps % 2) - 1));
        return (steps + lateness) / score.Steps * score.Beats * 60 / version.Tempo;
    }
}
