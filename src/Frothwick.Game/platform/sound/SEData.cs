namespace Frothwick.SoundDataDefine;

/// <summary>One row of the effect table. The loop flag applies to the loop clip alone; the interval guards against re-triggering.</summary>
public sealed record SEData(int LoopFlag, string Filename, string LoopFileName, float Volume, int TrackNumber, float Interval)
{
    public const string NO_LOOP_PART = "non";

    public static SEData Empty { get; } = new(0, "", "", 0f, 0, 0f);

    public bool HasLoopPart => LoopFileName != NO_LOOP_PART;
}
