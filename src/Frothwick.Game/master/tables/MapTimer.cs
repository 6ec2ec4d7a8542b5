namespace Frothwick.Master;

/// <summary>The timed foods, keyed by their map.</summary>
public sealed class MapTimer() : KeyedTable<Record.MapTimer>(row => row.MapId);
