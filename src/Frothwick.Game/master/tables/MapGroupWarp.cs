namespace Frothwick.Master;

/// <summary>The exits of the map groups, keyed by the group they leave.</summary>
public sealed class MapGroupWarp() : KeyedTable<Record.MapGroupWarp>(row => row.FromMapGroupId);
