/*
 * Turns a row's move type into a boss object in two calls: UniqIdCount tells how many ids to
 * reserve, and Create hands them to the matching class.
 */
using static Frothwick.Master.Boss;

namespace Frothwick.Model.Bosses;

/// <summary>Builds the boss class that a row's move type names.</summary>
public static class BossFactory
{
    /// <summary>How many distinct unique ids the boss needs: one for its body and one for each part.</summary>
    public static int UniqIdCount(MoveType moveType) => moveType switch
    {
        MoveType.GiantCorrant => 16,
        MoveType.MechaPimmet => 4,
        MoveType.Wendel or MoveType.Kelvara => 2,
        _ => 1,
    };

    /// <summary>
    /// The array needs at least UniqIdCount(row.MoveType) ids. A move type without a class gives
    /// null after the error is logged, so the caller must check the result.
    /// </summary>
    public static Base.Boss? Create(uint[] uniqIds, Master.Record.Boss row, Export.Boss request)
    {
        // Types that count more than one id get the whole array and the rest only its first, so a
        // boss that gains parts must change in both switches.
        Base.Boss? boss = row.MoveType switch
        {
            MoveType.SuperGrallow => new SuperGrallow(uniqIds[0], row, request),
            MoveType.GreatBrannoc => new GreatBrannoc(uniqIds[0], row, request),
            MoveType.KingThrimm => new KingThrimm(uniqIds[0], row, request),
            MoveType.HyperGrallow => new HyperGrallow(uniqIds[0], row, request),
            MoveType.PuppetSuperGrallow => new PuppetSuperGrallow(uniqIds[0], row, request),
            MoveType.MechaPimmet => new MechaPimmet(uniqIds, row, request),
            MoveType.GiantCorrant => new GiantCorrant(uniqIds, row, request),
            MoveType.Wendel => new Wendel(uniqIds, row, request),
            MoveType.Tobbish => new Tobbish(uniqIds[0], row, request),
            MoveType.Kelvara => new Kelvara(uniqIds, row, request),
            _ => null,
        };
        if (boss is null)
        {
            Log.Error("[ERROR] Boss Move Type Not Found");
        }

        return boss;
    }
}
