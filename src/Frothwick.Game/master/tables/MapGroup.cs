namespace Frothwick.Master;

/// <summary>The map groups, keyed by their round.</summary>
public sealed class MapGroup() : KeyedTable<Record.MapGroup>(row => row.RoundId);
