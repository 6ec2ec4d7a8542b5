namespace Frothwick.Tests;

/// <summary>For work that a fault could keep waiting for ever: the test that waits fails, and the others go on.</summary>
internal static class Patience
{
    public static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    /// <summary>Runs the work on a thread of its own, and fails when that would wait for ever.</summary>
    public static async Task<T> Bounded<T>(Func<T> work)
    {
        Task<T> task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        Assert.True(await Task.WhenAny(task, Task.Delay(PATIENCE)) == task, "It still waits.");
        return await task;
    }
}
