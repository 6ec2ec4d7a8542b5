namespace Frothwick.Master;

/// <summary>The rounds.</summary>
public sealed class Round : Table<Record.Round>;
