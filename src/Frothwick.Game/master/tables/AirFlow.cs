namespace Frothwick.Master;

/// <summary>The grid rows of all maps, keyed by the layout id they share.</summary>
public sealed class AirFlow() : KeyedTable<Record.AirFlow>(row => row.Id);
