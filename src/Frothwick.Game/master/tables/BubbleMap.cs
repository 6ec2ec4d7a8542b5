namespace Frothwick.Master;

/// <summary>The bubble sources, keyed by their map.</summary>
public sealed class BubbleMap() : KeyedTable<Record.BubbleMap>(row => row.MapId);
