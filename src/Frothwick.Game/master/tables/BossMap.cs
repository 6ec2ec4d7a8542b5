namespace Frothwick.Master;

/// <summary>The placed bosses, keyed by their map, where they fight in file order.</summary>
public sealed class BossMap() : KeyedTable<Record.BossMap>(row => row.MapId);
