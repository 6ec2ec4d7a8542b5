/*
 * Reads the band file into named instruments and renders their notes by summing layers. The first
 * note of an instrument also renders a reference note at scale 1, and its measured loudness fixes
 * the gain for that note and the later ones. An instrument that is not played is therefore never
 * measured.
 */
namespace Frothwick.Tools.Sound;

/// <summary>A stack of layers, scaled so that at the same level every instrument is about as loud as any other.</summary>
internal sealed class Instrument
{
    private const int REFERENCE_NOTE = 67;
    private const float REFERENCE_SECONDS = 0.4f;
    private const float REFERENCE_WINDOW = 0.2f;

    private readonly Layer[] layers;
    private readonly Lazy<float> gain;

    private Instrument(Outline source)
    {
        var settings = new SoundSettings(source.Place, source.Words.Skip(2), "level room");
        Room = settings.Number("room", 0.2f);
        layers = [.. source.Children.Select(line => new Layer(line.Words[0], new(line.Place, line.Words.Skip(1), Layer.SETTINGS)))];
        // This calls Mix and not Render, which would need the very gain that is being worked out.
        gain = new(() => Loudness.Gain(settings.Number("level"))
            / Loudness.Loudest(Mix(Pitch.Hertz(REFERENCE_NOTE), REFERENCE_SECONDS, 1f), REFERENCE_WINDOW));
    }

    /// <summary>The share of its sound that is sent into the room.</summary>
    public float Room { get; }

    public static IReadOnlyDictionary<string, Instrument> ReadBand(string file)
    {
        Dictionary<string, Instrument> band = [];
        foreach (Outline line in Outline.Read(file))
        {
            // The checks run left to right, so an instrument is built only once it is known to
            // have layers; mixing none would fail.
            if (line.Words is not ["instrument", string name, ..] || line.Children.Count == 0 || !band.TryAdd(name, new Instrument(line)))
            {
                throw line.Place.Fault("Write \"instrument\" and a name that is not taken, with at least one layer below.");
            }
        }

        return band;
    }

    public float[] Render(float hertz, float seconds) => Mix(hertz, seconds, gain.Value);

    private float[] Mix(float hertz, float seconds, float scale)
    {
        // The index as seed sets the noise layers of one instrument apart, while each layer keeps
        // its seed from note to note.
        float[][] parts = [.. layers.Select((layer, index) => layer.Render(hertz, seconds, seed: index))];
        float[] sum = new float[parts.Max(part => part.Length)];
        foreach (float[] part in parts)
        {
            Samples.Add(part, scale, sum);
        }

        return sum;
    }
}
