namespace Frothwick.Master;

/// <summary>The hold shots, keyed by their boss. File order gives each its index.</summary>
public sealed class BossShot() : KeyedTable<Record.BossShot>(row => row.BossId);
