namespace Frothwick.Master;

/// <summary>The placed foods, keyed by their map.</summary>
public sealed class MapFood() : KeyedTable<Record.MapFood>(row => row.MapId);
