namespace Frothwick.Master;

/// <summary>The placed treasure boxes, keyed by their map.</summary>
public sealed class TreasureBoxMap() : KeyedTable<Record.TreasureBoxMap>(row => row.MapId);
