using System.Numerics;
using Vector2 = Frothwick.Engine.Vector2;

namespace Frothwick.Tools.Pilot;

/// <summary>The floating bubbles as stepping stones, seen from a moment in the future. The default has none.</summary>
/// <param name="left">Those not burst on the way to that moment, one bit each.</param>
internal struct Floats(Drift[] drifts, ulong left, int startTick)
{
    public ulong Left { get; private set; } = left;

    /// <summary>Only those that a jump from here could come near.</summary>
    public readonly Floats Near(Vector2 position)
    {
        ulong near = 0;
        for (ulong rest = Left; rest != 0; rest &= rest - 1)
        {
            int index = BitOperations.TrailingZeroCount(rest);
            Vector2 offset = drifts[index].At(startTick + Time.TICKS_PER_SECOND / 2) - position;
            near |= MathF.Abs(offset.X) < 8 && offset.Y is > -10 and < 8 ? 1UL << index : 0;
        }

        return new Floats(drifts, near, startTick);
    }

    public readonly bool IsUnder(in Body body, int tick)
    {
        for (ulong rest = Left; rest != 0; rest &= rest - 1)
        {
            if (Needles.IsUnderFeet(body, drifts[BitOperations.TrailingZeroCount(rest)].At(startTick + tick)))
            {
                return true;
            }
        }

        return false;
    }

    public void BurstTouched(in Body body, int tick)
    {
        for (ulong rest = Left; rest != 0; rest &= rest - 1)
        {
            int index = BitOperations.TrailingZeroCount(rest);
            Left &= Needles.Burst(body, drifts[index].At(startTick + tick)) ? ~(1UL << index) : ulong.MaxValue;
        }
    }
}
