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

    public bool Contains(Map.Chip.ChipType type) => (bits & Bit(type)) != 0;

    private static uint Bit(Map.Chip.ChipType type) => 1u << (int)type;
}
