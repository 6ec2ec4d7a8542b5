/*
 * Keeps the helper rows in a table without a grouping key, with explicit behaviour numbers that
 * survive reordering of the names.
 */
namespace Frothwick.Master;

/// <summary>The guest helpers.</summary>
public sealed class Helper : Table<Record.Helper>
{
    /// <summary>The behaviour class.</summary>
    public enum MoveType
    {
        None = 0,
        Sorwick = 1,
        Zabb = 2,
        Lurrin = 3,
        Vosk = 4,
        Noxel = 5,
        CorrantCanon = 6,
        Fimbro = 7,
        Rudmere = 8,
        Orrum = 9,
        Dresk = 10,
        Pellacre = 11,
    }
}
