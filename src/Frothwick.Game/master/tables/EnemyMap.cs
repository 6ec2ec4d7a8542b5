namespace Frothwick.Master;

/// <summary>The placed enemies, keyed by their map.</summary>
public sealed class EnemyMap() : KeyedTable<Record.EnemyMap>(row => row.MapId);
