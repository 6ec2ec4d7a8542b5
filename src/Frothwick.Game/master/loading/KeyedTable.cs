namespace Frothwick.Master;

/// <summary>A master table whose rows each belong to an owner, such as a map or an enemy.</summary>
public abstract class KeyedTable<TRow>(Func<TRow, uint> keyOf) : Table<TRow>
    where TRow : Record.Row, new()
{
    /// <summary>A new list of the owner's live rows, in file order.</summary>
    public List<TRow> FindAll(uint key) => FindAll(keyOf, key);
}
