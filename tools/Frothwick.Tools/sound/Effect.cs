/*
 * Turns one outline of the effect table into sound. The constructor checks the heading and reads
 * the settings; recording then renders each child line as a layer or, if the band has its name, an
 * instrument, and places the results in time. Lines under a loop heading go into a second
 * recording, which is joined to the opening in the take.
 */
using System.Globalization;

namespace Frothwick.Tools.Sound;

/// <summary>The recipe of one row of the effect table: layers and instruments placed in time, and perhaps a part that repeats.</summary>
internal sealed class Effect
{
    private const string LOOP = "loop";
    private const string PLACING = "at notes times every fade scatter";
    private const float DEFAULT_LENGTH = 0.1f;
    private const float DEFAULT_DECIBELS = -17f;
    private const int DEFAULT_NOTE = 72;

    private readonly Outline source;
    private readonly SoundSettings settings;

    public Effect(Outline source)
    {
        if (source.Words is not ["effect", string number, string name, .. string[] words] || source.Children.Count == 0)
        {
            throw source.Place.Fault("Write \"effect\", a number and a name, with at least one layer below.");
        }

        this.source = source;
        settings = new SoundSettings(source.Place, words, "level room track interval");
        Number = source.Place.Blame(() => int.Parse(number, CultureInfo.InvariantCulture));
        Name = name;
    }

    public Place Place => source.Place;

    public int Number { get; }

    public string Name { get; }

    public int Track => (int)settings.Number("track");

    public float Interval => settings.Number("interval");

    /// <summary>The level of its loudest moment.</summary>
    public float Decibels => settings.Number("level", DEFAULT_DECIBELS);

    public bool HasLoop => source.Children.Any(IsLoop);

    public Take Record(IReadOnlyDictionary<string, Instrument> band)
    {
        Recording opening = Record(source.Children.Where(line => !IsLoop(line)), band);
        if (source.Children.FirstOrDefault(IsLoop) is not { } loopLine)
        {
            return Take.From(opening, null);
        }

        // The loop line's own settings give both lengths: "at 0.5 every 2" makes the opening 0.5
        // seconds long and the loop 2.
        var timing = new SoundSettings(loopLine.Place, loopLine.Words.Skip(1), "at every");
        Recording loop = Record(loopLine.Children, band);
        (opening.Seconds, loop.Seconds) = (timing.Number("at"), timing.Positive("every", 1f));
        return Take.From(opening, loop);
    }

    private static bool IsLoop(Outline line) => line.Words[0] == LOOP;

    private Recording Record(IEnumerable<Outline> lines, IReadOnlyDictionary<string, Instrument> band)
    {
        var recording = new Recording();
        // Seeded by the effect's number, so the same recipe repeats its random choices. The lines
        // share the generator in order, so adding or moving one can change those after it.
        var chance = new RandomGenerator(Number);
        foreach (Outline line in lines)
        {
            Instrument? instrument = band.GetValueOrDefault(line.Words[0]);
            // A layer reads its own settings when it renders, so its gain below is 1; an
            // instrument's level is applied here as gain.
            string known = instrument is null ? Layer.SETTINGS : "level length";
            var own = new SoundSettings(line.Place, line.Words.Skip(1), $"{PLACING} {known}");
            Func<float, float, float[]> render = instrument is null
                ? (hertz, seconds) => new Layer(line.Words[0], own).Render(hertz, seconds, chance.Range(0, int.MaxValue))
                : instrument.Render;
            Repeat(recording, own, render, instrument is null ? 1f : own.Number("level", 1f), chance);
        }

        return recording;
    }

    private void Repeat(Recording recording, SoundSettings line, Func<float, float, float[]> render, float gain, RandomGenerator chance)
    {
        // Missing or empty notes fall back to one default note.
        int[] notes = line.List("notes", Pitch.Parse) is { Length: > 0 } written ? written : [DEFAULT_NOTE];
        float every = line.Number("every"), scatter = line.Number("scatter");
        // "times" repeats the whole list: 3 notes with times 2 make 6 sounds.
        for (int i = 0; i < notes.Length * line.Positive("times", 1); i++)
        {
            float hertz = Pitch.Hertz(notes[i % notes.Length]) * Pitch.Ratio(chance.Range(-scatter, scatter));
            // The first sound is never shifted in time. Scatter moves later ones by up to 0.4 of
            // the spacing: at 1 every 0.5, the third starts between 1.8 and 2.2. Two neighbours
            // can close in by 0.8 of a step at most, so they keep their order.
            float time = line.Number("at") + (every * (i + (scatter > 0f && i > 0 ? chance.Range(-0.4f, 0.4f) : 0f)));
            recording.Add(time, render(hertz, line.Positive("length", DEFAULT_LENGTH)), gain, settings.Number("room", 0.1f));
            // Applied after the sound is added, so the first keeps full gain: a fade of 0.5 gives
            // 1, 0.5, 0.25.
            gain *= line.Number("fade", 1f);
        }
    }
}
