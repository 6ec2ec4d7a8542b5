namespace Frothwick.Master;

/// <summary>The kinds of bubble.</summary>
public sealed class Bubble : Table<Record.Bubble>;
