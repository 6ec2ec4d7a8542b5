namespace Frothwick.Model;

/// <summary>The kinds of map cell that a probe looks for.</summary>
public readonly struct ChipSet
{
    private readonly uint bits;

    public ChipSet(params ReadOnlySpan<Map.Chip.ChipType> types)
    {
        foreach (var type in types)
        {
            bits |= Bit(type);
        }
    }

    private ChipSet(uint bits) => this.bits = bits;

    public static ChipSet operator |(ChipSet a, ChipSet b) => new(a.bits | b.bits);

    public bool Contains(Map.Chip.ChipType type) => (bits & Bit(type)) != 0;

    private static uint Bit(Map.Chip.ChipType type) => 1u << (int)type;
}
