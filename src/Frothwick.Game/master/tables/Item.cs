namespace Frothwick.Master;

/// <summary>The kinds of item.</summary>
public sealed class Item : Table<Record.Item>;
