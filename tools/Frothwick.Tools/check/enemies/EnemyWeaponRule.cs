/*
 * Checks the shots that each enemy holds, first their number and then how they suit its behaviour
 * and timing. HeldBy joins the enemy's EnemyShot entries with the Shot table, Check compares the
 * count with Behaviour.ShotCounts, and then each entry of DEMANDS is tried. The order of the held
 * shots matters, since demands read the first as the main shot and take the place in a group of
 * four as a direction.
 */
using Frothwick.Model.Enemies;
using Frothwick.Model.Shots;
using Kind = Frothwick.Master.Enemy.MoveType;
using ShotKind = Frothwick.Master.Shot.MoveType;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>An enemy holds the shots that its behaviour fires, and its three shot times give them room.</summary>
internal sealed class EnemyWeaponRule : IRule
{
    /// <summary>How near an offset must be to where it belongs.</summary>
    private const float OFFSET_TOLERANCE = 0.01f;

    /// <summary>
    /// Each test returns true when the demand is broken, and they are independent, so one row can
    /// collect several faults. They may read shots[0] without a check because Check skips them for
    /// an unarmed enemy; a test that reads further must check the count itself. For the hat's
    /// distance, an offset of 0.5 and speed 10 over the 0.2 left after firing give 2.5, which must
    /// exceed half the summed widths of enemy and hat.
    /// </summary>
    private static readonly Demand[] DEMANDS =
    [
        new(
            (row, _) => row.ShotGenerateWaitTime + RushTime(row) > row.ShotAnimationTime,
            "its shot is over before it has fired",
            "raise its shotAnimationTime"),
        new(
            (_, shots) => shots.Count > 1 && shots.Any(held => !held.Shot.IsSameTimeExist),
            "all but the first shot of a volley would be dropped",
            "set isSameTimeExist=yes on its shots"),
        new(
            (row, shots) => WaitsForItsShot(row) && shots[0].Shot.MoveType == ShotKind.Hat,
            "it waits for its shot to end, and a hat never does",
            "give it another shot"),
        new(
            (row, shots) => IsHatThrower(row) && shots[0].Shot is not { Id: Hat.PLOMBERG_HAT, MoveType: ShotKind.Hat },
            "it needs a hat to fetch",
            $"give it shot {Hat.PLOMBERG_HAT}"),
        new(
            (row, shots) => IsHatThrower(row)
                && shots[0].Offset.X + (shots[0].Shot.Speed * (row.ShotAnimationTime - row.ShotGenerateWaitTime))
                    <= (Config.Object.Enemy.WIDTH + shots[0].Shot.Width) / 2,
            "it would pick its hat up again at once",
            "raise its shotAnimationTime or the hat's speed"),
        new(
            (row, shots) => row is { MoveType: Kind.WalkingTypeJ, AbilityTypeValue: (int)WalkTypeJ.AbilityType.SearchKabuto }
                && shots[0] is not { Offset.Y: > 0, Shot: { MoveType: ShotKind.Hat, Id: not Hat.PLOMBERG_HAT } },
            "its helmet must rise and fall back, and is taken away below its feet",
            "give it a Hat of its own, with an offset above 0"),
        new(
            (row, shots) => row is { MoveType: Kind.FlyingTypeA, AbilityTypeValue: (int)FlyingTypeA.AbilityType.BottomShot }
                && shots[0].Shot.MoveType == ShotKind.Ball,
            "a ball dropped straight down ends on the first floor it meets",
            "give it a straight shot or a bomb"),
        new(
            (row, shots) => row.MoveType == Kind.WalkingTypeD && !shots[0].Shot.IsWallThrough,
            "its shot would end on the floor it stands on",
            "set isWallThrough on the shot"),
        new(
            (row, shots) => row.MoveType == Kind.WalkingTypeC && shots is [_, { Offset.X: >= 0 }],
            "its backward shot starts in front of it",
            "give the second shot a negative x offset"),
        new(
            (row, shots) => row.MoveType == Kind.FlyingTypeC
                && shots[0].Shot is not { IsSameTimeExist: true, MoveType: not ShotKind.WaveShot },
            "it fires three at once, two of them diagonally",
            "give it a straight shot with isSameTimeExist=yes"),
        new(
            (_, shots) => shots.Count == 4 && shots.Any(held => held.Shot.MoveType != ShotKind.ElectricalDischarge),
            "a four-way shot is a discharge",
            "give it four of that move type"),
        new(
            (_, shots) => shots.Count == 4 && Enumerable.Range(0, 4).Any(way => !IsAgainstTheEdge(way, shots[way])),
            "its discharges would not grow from its edges, up, right, down and left",
            "offset them by (0,2), (0.95+w/2,1-h/2), (0,-h) and (-0.95-w/2,1-h/2) for a width w and height h"),
        new(
            (row, shots) => shots.Any(held => held.Shot.MoveType == ShotKind.ElectricalDischarge
                && row.ShotWaitTime < row.ShotGenerateWaitTime + held.Shot.ChargeTime + ElectricalDischarge.SHOT_TIME),
            "it would move off and leave its discharge behind",
            "raise its shotWaitTime"),
    ];

    public void Check(Inspection game)
    {
        foreach (Master.Record.Enemy row in game.Tables.Enemy.FindAll())
        {
            List<Held> shots = [.. HeldBy(game, row)];
            // A row without a known behaviour skips only this count, as EnemyRowRule reports it;
            // the demands below still run. Counts of 0 and 1 read as "0 or 1" in the remedy.
            if (Behaviour.Of(row) is { } behaviour && !behaviour.ShotCounts.Contains(shots.Count))
            {
                game.Fault(row, $"it has {shots.Count} hold shots", $"give it {string.Join(" or ", behaviour.ShotCounts)}");
            }

            // The count is tested before IsBroken is called, which keeps shots[0] from failing on
            // an empty list.
            foreach (Demand demand in DEMANDS.Where(demand => shots.Count > 0 && demand.IsBroken(row, shots)))
            {
                game.Fault(row, demand.Problem, demand.Remedy);
            }
        }
    }

    /// <summary>
    /// EnemyTemplateRule uses this too, to decide whether the two hat looks need checking, so a
    /// change here alters which templates are loaded.
    /// </summary>
    public static bool IsHatThrower(Master.Record.Enemy row) =>
        row is { MoveType: Kind.WalkingTypeA, AbilityTypeValue: (int)WalkTypeA.AbilityType.SearchHat };

    /// <summary>
    /// An entry whose shot is not in the Shot table becomes null, and OfType drops it. Later shots
    /// then move up a place, and the count covers only shots that were found.
    /// </summary>
    private static IEnumerable<Held> HeldBy(Inspection game, Master.Record.Enemy row) => game.Tables.EnemyShot.FindAll(row.Id)
        .Select(held => game.Tables.Shot.Find(held.ShotId) is { } shot ? new Held(shot, held.Offset) : null)
        .OfType<Held>();

    /// <summary>
    /// The three patterns are alternatives: one enemy by its id, one ability of FlyingTypeA, and
    /// FlyingTypeD whatever its ability. Only the demand against hats reads this.
    /// </summary>
    private static bool WaitsForItsShot(Master.Record.Enemy row) => row
        is { MoveType: Kind.WalkingTypeA, Id: WalkTypeA.GRALLOW_ID }
        or { MoveType: Kind.FlyingTypeA, AbilityTypeValue: (int)FlyingTypeA.AbilityType.TopShot }
        or { MoveType: Kind.FlyingTypeD };

    /// <summary>Each interval of a rush may run over by a tick.</summary>
    private static float RushTime(Master.Record.Enemy row) =>
        row is { MoveType: Kind.WalkingTypeK, AbilityTypeValue: (int)WalkTypeK.AbilityType.RushShot }
            ? (WalkTypeK.RUSH_SHOT_MAX_COUNT - 1) * (WalkTypeK.RUSH_SHOT_INTERVAL_TIME + Time.TICK)
            : 0;

    /// <summary>A discharge is not mirrored, and its offset is the bottom centre of its full size, beside its owner.</summary>
    private static bool IsAgainstTheEdge(int way, Held held)
    {
        // Two boxes touch side by side when their centres are half of both widths apart: widths 2
        // and 4 give 3.
        float side = (Config.Object.Enemy.WIDTH + held.Shot.Width) / 2;
        // The offset marks the shot's bottom, so this lines up the two middles. Heights 2 and 6
        // give -2: the shot spans -2 to 4 and the enemy 0 to 2, both centred on 1.
        float middle = (Config.Object.Enemy.HEIGHT - held.Shot.Height) / 2;
        // The ways run up, right, down, left, with left as the default arm. The downward shot
        // starts its full height below, so that its top meets the owner's feet. The remedy in
        // DEMANDS spells these offsets out as text and must be changed along with them.
        Vector2 expected = way switch
        {
            0 => new(0, Config.Object.Enemy.HEIGHT),
            1 => new(side, middle),
            2 => new(0, -held.Shot.Height),
            _ => new(-side, middle),
        };
        // Offsets are decimals from a table, so a small distance is allowed instead of exact
        // equality.
        return Vector2.Distance(held.Offset, expected) <= OFFSET_TOLERANCE;
    }

    private sealed record Held(Master.Record.Shot Shot, Vector2 Offset);

    private sealed record Demand(Func<Master.Record.Enemy, List<Held>, bool> IsBroken, string Problem, string Remedy);
}
