namespace Frothwick.Model.Base;

/// <summary>The shots that an enemy, boss or guest can fire, by index. One that its rows lack is reported once and never fired.</summary>
/// <param name="owner">Names the owner in the log, such as "Boss 3".</param>
/// <param name="rows">The owner's rows in table order.</param>
public sealed class HoldShots(string owner, IReadOnlyList<Master.Record.HoldShot> rows)
{
    public int Count => rows.Count;

    public bool TryGetId(int index, out uint shotId)
    {
        bool exists = Has(index);
        shotId = exists ? rows[index].ShotId : 0;
        if (!exists)
        {
            Log.ErrorOnce($"[ERROR] {owner} has no hold shot {index}.");
        }

        return exists;
    }

    /// <summary>From the owner's bottom centre to where the shot starts; zero for a shot that the rows lack.</summary>
    public Vector2 GetOffset(int index, bool mirrored)
    {
        Vector2 offset = Has(index) ? rows[index].Offset : Vector2.Zero;
        return mirrored ? new Vector2(-offset.X, offset.Y) : offset;
    }

    private bool Has(int index) => index >= 0 && index < rows.Count;
}
