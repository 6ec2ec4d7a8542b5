/*
 * Checks the shots of enemies and bosses in the game's tables and reports what breaks a rule
 * through game.Fault. Check walks the enemies first and then the bosses, resolves the rows of each
 * into shots with HoldShots, and passes them to HarmOnlyTheHero. A boss's shots must also match
 * the list from Wanted, where position matters: a shot's index decides which kind it has to be.
 * HyperGrallow gets two more passes, CheckBottles and CheckOffsets, which pick out his bottles and
 * blazes by those same indices.
 */
using Frothwick.Model.Shots;
using static Frothwick.Master.Shot;
using BossType = Frothwick.Master.Boss.MoveType;

namespace Frothwick.Tools.Check.Shots;

/// <summary>Enemies and bosses hold the shots that their code fires, and those shots harm nobody but the hero.</summary>
internal sealed class FoeShotRule : IRule
{
    private const MoveType ANY = HoldShots.ANY;
    /// <summary>
    /// Equals the number of beams that Wanted puts first, so the bottles hold indices 9 to 12. The
    /// fault texts below spell these numbers out and do not follow a change here.
    /// </summary>
    private const int FIRST_BOTTLE_INDEX = 9;
    /// <summary>
    /// Nine beams, four bottles and one CurveShot come before it: 9 + 4 + 1 = 14. It is not
    /// computed, so a change to the order in Wanted has to be carried over by hand.
    /// </summary>
    private const int FIRST_BLAZE_INDEX = 14;
    private const int BLAZE_COUNT = 2;

    /// <summary>HyperGrallow lands with his feet in the floor, so a shot from lower down starts inside it.</summary>
    private const float LOWEST_BLAZE = 3f;

    /// <summary>What HyperGrallow's beams and bottles leave behind them.</summary>
    internal static readonly uint[] LEFT_BEHIND =
    [
        .. Enumerable.Range(0, HyperGrallowBeam.GROUND_FIRE_COUNT).Select(chain => HyperGrallowBeam.GROUND_FIRE_00 + (uint)chain),
        HyperGrallowBottle.FIRE_SHOT_ID,
        HyperGrallowBottle.ICE_SHOT_ID,
    ];

    public void Check(Inspection game)
    {
        foreach (Master.Record.Enemy enemy in game.Tables.Enemy.FindAll())
        {
            List<Master.Record.EnemyShot> rows = game.Tables.EnemyShot.FindAll(enemy.Id);
            HarmOnlyTheHero(game, HoldShots.Resolve(game, rows));
            // Relies on the order of the enum: the move types declared before FlyingTypeA count as
            // walkers, and only their level shots are held to the floor limit. A new member
            // changes sides with the place where it is declared.
            if (enemy.MoveType < Master.Enemy.MoveType.FlyingTypeA)
            {
                HoldShots.ClearTheFloor(game, enemy, rows);
            }
        }

        foreach (Master.Record.Boss boss in game.Tables.Boss.FindAll())
        {
            List<Master.Record.Shot> shots = HoldShots.Resolve(game, game.Tables.BossShot.FindAll(boss.Id));
            // Match compares by position and stops at the shorter list, so shots beyond the wanted
            // ones pass without a demand on their kind.
            HoldShots.Match(game, boss, shots, Wanted(boss.MoveType));
            HarmOnlyTheHero(game, shots);
            foreach (Master.Record.Shot shot in shots.Where(shot => !shot.IsSameTimeExist))
            {
                game.Fault(shot, "a boss fires in rings and fans, and all but the first shot would be dropped", "set isSameTimeExist=yes");
            }

            if (boss.MoveType == BossType.HyperGrallow)
            {
                CheckBottles(game, boss, shots);
                CheckOffsets(game, boss, shots);
            }
        }
    }

    /// <summary>
    /// Gives the kinds in the order of the boss's hold shots; ANY asks only that a shot be there.
    /// GiantCorrant, for example, needs StraightShots at 0 to 5 and the big beam at 6, seven in
    /// all. A boss who is not listed gets an empty list, which demands nothing.
    /// </summary>
    private static MoveType[] Wanted(BossType boss) => boss switch
    {
        BossType.SuperGrallow or BossType.PuppetSuperGrallow or BossType.MechaPimmet => [ANY],
        BossType.GreatBrannoc => [MoveType.GreatBrannoc],
        BossType.Wendel => [ANY, ANY],
        BossType.GiantCorrant => [.. Enumerable.Repeat(MoveType.StraightShot, 6), MoveType.GiantCorrantBigBeam],
        BossType.Tobbish => [ANY, .. Enumerable.Repeat(MoveType.TobbishBoundShot, 4), ANY],
        BossType.Kelvara => [MoveType.KelvaraZeroFighterShot, MoveType.KelvaraRocketShot, MoveType.KelvaraEnergyBallShot],
        BossType.HyperGrallow =>
        [
            .. Enumerable.Repeat(MoveType.HyperGrallowBeam, FIRST_BOTTLE_INDEX),
            .. Enumerable.Repeat(MoveType.HyperGrallowBottle, 4),
            MoveType.CurveShot,
            ANY,
            ANY,
        ],
        _ => [],
    };

    /// <summary>The hit checks do not ask who fired a shot.</summary>
    private static void HarmOnlyTheHero(Inspection game, IEnumerable<Master.Record.Shot> shots)
    {
        foreach (Master.Record.Shot shot in shots)
        {
            // Either effect is enough for a fault, since an enemy's shot can reach a boss and the
            // other way round. One shot may draw this fault and the next one together.
            if (shot.EnemyEffectType != EnemyEffectType.None || shot.BossEffectType != BossEffectType.None)
            {
                game.Fault(shot, "it would hit its own side", "leave its enemy and boss effects at None");
            }

            if (shot.PlayerEffectType == PlayerEffectType.None)
            {
                game.Fault(shot, "it does nothing to the hero", "give it a playerEffectType");
            }
        }
    }

    /// <summary>The bottles set off from the orbit that they follow, and the rings of fire clear the floor.</summary>
    private static void CheckOffsets(Inspection game, Master.Record.Boss boss, List<Master.Record.Shot> shots)
    {
        List<Master.Record.BossShot> rows = game.Tables.BossShot.FindAll(boss.Id);
        // Looks at the rows and not the shots, because the offset belongs to the holder's row.
        // Rows that are absent go unseen here; Match reports a list that is too short.
        if (rows.Skip(FIRST_BOTTLE_INDEX).Take(4).Any(row => row.Offset != HyperGrallowBottle.ORBIT_CENTER_OFFSET))
        {
            game.Fault(
                boss,
                "a bottle would jump to its orbit as it is thrown",
                $"give hold shots 9 to 12 the offset {HyperGrallowBottle.ORBIT_CENTER_OFFSET}");
        }

        // Pairs each row with its shot, for the offset comes from the one and the name and flags
        // from the other. Only the pairs at 14 and 15 remain.
        foreach ((Master.Record.BossShot row, Master.Record.Shot shot) in rows.Zip(shots).Skip(FIRST_BLAZE_INDEX).Take(BLAZE_COUNT))
        {
            // A low start is allowed only with both flags. An offset of 2.9 with isWallThrough
            // alone is a fault, while 3 passes whatever the flags are.
            if (row.Offset.Y < LOWEST_BLAZE && !(shot.IsWallThrough && shot.IsFrameThrough))
            {
                game.Fault(
                    boss,
                    $"{shot.Name} would start in the floor",
                    $"raise its offset to {LOWEST_BLAZE}, or set isWallThrough and isFrameThrough");
            }
        }
    }

    /// <summary>What beams and bottles leave behind exists, and nothing of HyperGrallow's own smashes a bottle.</summary>
    private static void CheckBottles(Inspection game, Master.Record.Boss boss, List<Master.Record.Shot> shots)
    {
        uint[] bottles = [HyperGrallowBottle.GREEN_ID, HyperGrallowBottle.YELLOW_ID, HyperGrallowBottle.RED_ID, HyperGrallowBottle.BLUE_ID];
        // The comparison covers order and count as well as ids: green, yellow, red, blue. Two
        // bottles swapped, or one too few, is a fault.
        if (!shots.Skip(FIRST_BOTTLE_INDEX).Take(bottles.Length).Select(shot => shot.Id).SequenceEqual(bottles))
        {
            game.Fault(boss, "a bottle's id decides its place in the orbit and what it spills", "make hold shots 9 to 12 the ids 69 to 72");
        }

        // Require deals with an id that has no row, and OfType then drops the null, so the checks
        // below see only shots that exist.
        List<Master.Record.Shot> spilt =
            [.. LEFT_BEHIND.Select(id => game.Require(game.Tables.Shot, id, "left by a beam or a bottle")).OfType<Master.Record.Shot>()];
        // Runs before the shots of the green bottle's enemies join the list. Those were already
        // put to this test by the enemy loop in Check, and would be reported twice if it came
        // later.
        HarmOnlyTheHero(game, spilt);

        foreach (uint id in HyperGrallowBottle.EnemyIds)
        {
            game.Require(game.Tables.Enemy, id, "let out of the green bottle");
            spilt.AddRange(HoldShots.Resolve(game, game.Tables.EnemyShot.FindAll(id)));
        }

        // Takes in the boss's own shots, what they leave behind and what the released enemies
        // fire. Both flags are needed, so a shot that passes through enemies but not through
        // bosses is still reported.
        foreach (Master.Record.Shot shot in shots.Concat(spilt).Where(shot => !shot.IsEnemyThrough || !shot.IsBossThrough))
        {
            game.Fault(shot, "it would smash HyperGrallow's bottles", "set isEnemyThrough and isBossThrough");
        }
    }
}
