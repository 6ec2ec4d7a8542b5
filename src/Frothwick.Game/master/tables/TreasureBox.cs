namespace Frothwick.Master;

/// <summary>The kinds of treasure box.</summary>
public sealed class TreasureBox : Table<Record.TreasureBox>;
