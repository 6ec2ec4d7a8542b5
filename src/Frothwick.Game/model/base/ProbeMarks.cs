using System.Collections.Immutable;

namespace Frothwick.Model.Base;

/// <summary>
/// The distances at which probes sample. Steps are summed one by one in single precision, not multiplied out: the drift of that
/// sum decides whether a probe takes its last sample, and with it how close to an edge things stand.
/// </summary>
internal static class ProbeMarks
{
    // Reaches over 200 units: five times across the field.
    private const int STEP_COUNT = 4096;

    private static readonly ImmutableArray<float> STEPS = Accumulate(CheckBox.CHECK_RANGE_PRECISION, STEP_COUNT);
    private static readonly ImmutableArray<float> WHOLE_NUMBERS = Accumulate(1f, CheckBox.MAX_VERTICAL_CHECK_LINE_COUNT);

    /// <summary>0, 1, 2 and so on: evenly spread lines, to be scaled by their distance.</summary>
    public static ReadOnlySpan<float> Lines(int count) => WHOLE_NUMBERS.AsSpan(0, count);

    /// <summary>The steps strictly between 0 and the length.</summary>
    public static ReadOnlySpan<float> Inside(float length)
    {
        int last = LastStepWithin(length);
        return STEPS.AsSpan(1, last > 0 && STEPS[last] == length ? last - 1 : last);
    }

    /// <summary>How far beyond an edge a probe of this range takes its last sample.</summary>
    public static float Depth(float checkRange) => STEPS[LastStepWithin(MathF.Max(checkRange, CheckBox.MIN_CHECK_RANGE))];

    private static int LastStepWithin(float length)
    {
        int index = Math.Clamp((int)(length / CheckBox.CHECK_RANGE_PRECISION), 0, STEP_COUNT - 1);
        while (index < STEP_COUNT - 1 && STEPS[index + 1] <= length)
        {
            index++;
        }

        while (index > 0 && STEPS[index] > length)
        {
            index--;
        }

        return index;
    }

    private static ImmutableArray<float> Accumulate(float step, int count)
    {
        var sums = new float[count];
        for (int i = 1; i < count; i++)
        {
            sums[i] = sums[i - 1] + step;
        }

        return [.. sums];
    }
}
