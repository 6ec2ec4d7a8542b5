namespace Frothwick.Master;

/// <summary>The kinds of door.</summary>
public sealed class Door : Table<Record.Door>;
