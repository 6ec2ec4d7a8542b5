using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Bench;

/// <summary>Counts the garbage, the full collections and the disk reads of the ticks in which a map is played.</summary>
internal sealed class PlayMeter
{
    private readonly GameHost host;
    private readonly DrawList picture = new();
    private readonly HashSet<Texture> drawn = [];
    private readonly short[] samples = new short[Mixer.SAMPLE_RATE / Time.TICKS_PER_SECOND];
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private volatile bool isCounting;
    private long ticks;
    private long bytes;

    public PlayMeter(GameHost host)
    {
        this.host = host;
        host.World.Mixer.HasDevice = true;

        // Asked as it happens: the tick that ends the game reads the ending's pages, after the map has gone. A tune read ahead on
        // another thread must not look into the game, and counts in a tick that does.
        host.World.Resources.FileRead += path =>
        {
            if (isCounting && (Environment.CurrentManagedThreadId != gameThread || host.IsPlaying))
            {
                lock (Reads)
                {
                    Reads.Add(path);
                }
            }
        };
    }

    public double BytesPerTick => bytes / (double)ticks;

    public int FullCollections { get; private set; }

    public List<string> Reads { get; } = [];

    /// <summary>One tick with its draw list and its sound. As in the window, a picture is fetched when it is first drawn.</summary>
    public void Tick()
    {
        isCounting = host.IsPlaying;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        host.Tick();
        host.World.Mixer.Render(samples);
        picture.Build(host.World.Root);
        if (isCounting)
        {
            ticks++;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
        }

        for (int i = 0; i < picture.Count; i++)
        {
            if (drawn.Add(picture[i].Texture))
            {
                picture[i].Texture.ReadEncoded(host.World.Resources);
            }
        }
    }
}
