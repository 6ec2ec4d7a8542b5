namespace Frothwick.Engine;

/// <summary>A SplitMix64 generator: seeding is one store, and neighbouring seeds give unrelated draws.</summary>
public sealed class RandomGenerator(int seed = 0)
{
    private const int FLOAT_BITS = 24;

    private ulong state = (uint)seed;

    public void Seed(int value) => state = (uint)value;

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) =>
        min + (max - min) * ((Next() >> (64 - FLOAT_BITS)) / (float)((1 << FLOAT_BITS) - 1));

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
