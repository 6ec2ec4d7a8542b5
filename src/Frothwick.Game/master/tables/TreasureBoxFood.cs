namespace Frothwick.Master;

/// <summary>The foods in treasure boxes, keyed by their box, which throws them in file order.</summary>
public sealed class TreasureBoxFood() : KeyedTable<Record.TreasureBoxFood>(row => row.TreasureBoxId);
