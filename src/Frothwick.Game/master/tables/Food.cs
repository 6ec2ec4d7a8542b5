namespace Frothwick.Master;

/// <summary>The kinds of food.</summary>
public sealed class Food : Table<Record.Food>;
