namespace Frothwick.Engine;

/// <summary>The current world's shared <see cref="RandomGenerator"/>.</summary>
public static class Rng
{
    public static void Seed(int seed) => World.Current.Random.Seed(seed);

    /// <summary>Reseeds from the clock's millisecond plus <paramref name="offset"/>.</summary>
    public static void SeedFromClock(int offset = 0) => Seed(Time.Now.Millisecond + offset);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
}
