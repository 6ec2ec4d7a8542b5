/*
 * Keeps the boss rows in a table without a grouping key, and fixes the number of each behaviour
 * class explicitly, whatever its position.
 */
namespace Frothwick.Master;

/// <summary>The bosses.</summary>
public sealed class Boss : Table<Record.Boss>
{
    /// <summary>The behaviour class.</summary>
    public enum MoveType
    {
        None = 0,
        SuperGrallow = 1,
        MechaPimmet = 2,
        GreatBrannoc = 3,
        KingThrimm = 4,
        GiantCorrant = 5,
        Wendel = 6,
        Tobbish = 7,
        Kelvara = 8,
        HyperGrallow = 9,
        PuppetSuperGrallow = 10,
    }
}
