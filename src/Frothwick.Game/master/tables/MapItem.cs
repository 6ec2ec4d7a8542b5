namespace Frothwick.Master;

/// <summary>The placed items, keyed by their map.</summary>
public sealed class MapItem() : KeyedTable<Record.MapItem>(row => row.MapId);
