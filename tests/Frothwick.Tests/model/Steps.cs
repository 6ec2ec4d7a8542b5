namespace Frothwick.Tests.ModelTests;

/// <summary>Steps a model by hand, each step standing for one tick.</summary>
internal static class Steps
{
    public static void For(float seconds, Action step)
    {
        for (int i = Maths.RoundToInt(seconds * Time.TICKS_PER_SECOND); i > 0; i--)
        {
            step();
        }
    }

    /// <returns>The steps it took.</returns>
    public static int Until(Func<bool> isDone, Action step, int patience = 60)
    {
        int count = 0;
        for (; !isDone(); count++)
        {
            Assert.True(count < patience * Time.TICKS_PER_SECOND, $"It did not happen within {patience} s.");
            step();
        }

        return count;
    }

    /// <summary>A timer runs out in the first tick at or after its time, give or take the rounding of its sum.</summary>
    public static void AssertTakes(float seconds, Func<bool> isDone, Action step) =>
        Assert.InRange(Until(isDone, step) * Time.TICK, seconds - 0.001f, seconds + Time.TICK + 0.001f);
}
