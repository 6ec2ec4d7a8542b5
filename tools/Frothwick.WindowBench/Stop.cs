namespace Frothwick.WindowBench;

/// <summary>What the tour measured in one scene.</summary>
/// <param name="WorkMilliseconds">Processor time for each frame, on all threads, the software renderer's included.</param>
/// <param name="Megabytes">The most resident memory seen.</param>
internal sealed record Stop(
    string Scene, double TicksPerSecond, double FramesPerSecond, double WorkMilliseconds, double LongestMilliseconds, double Megabytes, int Reads)
{
    public override string ToString() =>
        $"{Scene,-32}{TicksPerSecond,5:0.0} ticks/s {FramesPerSecond,5:0.0} frames/s {WorkMilliseconds,5:0.0} ms work a frame, "
        + $"longest frame {LongestMilliseconds,3:0} ms, {Megabytes,4:0} MB, {Reads} reads";
}
