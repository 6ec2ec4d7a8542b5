/*
 * Maps one line of the item table to an object, with the Cell attributes giving the index a
 * property is read from and the Deleted flag taking 17, the last of 18 cells counted from 0.
 */
namespace Frothwick.Master.Record;

/// <summary>A kind of item.</summary>
[Cells(18, Deleted = 17)]
public sealed class Item : Row
{
    /// <summary>The item's slot in the pick-up counters of the item pop conditions.</summary>
    [Cell(1)] public int Index { get; init; } = -1;

    [Cell(2)] public string Name { get; init; } = "";
    [Cell(3)] public uint Score { get; init; }
    [Cell(4)] public string Note { get; init; } = "";
    [Cell(5)] public string Description { get; init; } = "";
    [Cell(6)] public string PrefabName { get; init; } = "";
    [Cell(7)] public float Width { get; init; }
    [Cell(8)] public float Height { get; init; }
    [Cell(9)] public Model.Item.EffectType EffectType { get; init; }
    /// <summary>
    /// No property here claims cell 10, so the indexes step from 9 to 11.
    /// </summary>
    [Cell(11)] public int EffectValue { get; init; }
    [Cell(12)] public bool IsAttackItemAlert { get; init; }
    [Cell(13)] public bool IsRemoveMapClear { get; init; }
    [Cell(14)] public int SENumber { get; init; }
    [Cell(15)] public bool IsBigScore { get; init; }
    [Cell(16)] public bool IsCountItem { get; init; }
}
