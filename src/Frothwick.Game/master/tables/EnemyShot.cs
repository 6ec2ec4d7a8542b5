namespace Frothwick.Master;

/// <summary>The hold shots, keyed by their enemy. File order gives each its index.</summary>
public sealed class EnemyShot() : KeyedTable<Record.EnemyShot>(row => row.EnemyId);
