namespace Frothwick.Master;

/// <summary>The clear-time tiers, shared by all maps.</summary>
public sealed class MapTimerFood : Table<Record.MapTimerFood>;
