namespace Frothwick.Master;

/// <summary>The maps, keyed by their group, which shows them in file order.</summary>
public sealed class Map() : KeyedTable<Record.Map>(row => row.MapGroupId)
{
    /// <summary>The rod letter that a map lets out when its time is up.</summary>
    public enum RodBubbleType
    {
        None = 0,
        R = 1,
        O = 2,
        D = 3,
    }
}
