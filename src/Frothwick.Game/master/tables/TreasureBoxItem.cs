namespace Frothwick.Master;

/// <summary>The items in treasure boxes, keyed by their box, which throws them in file order.</summary>
public sealed class TreasureBoxItem() : KeyedTable<Record.TreasureBoxItem>(row => row.TreasureBoxId);
