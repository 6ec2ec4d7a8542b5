/*
 * Checks the enemies that code refers to by a fixed id, using one table entry for each. Check
 * looks up the row, then its kind, and then any further need such as shots or an ability, and
 * stops at the first of these that fails. A failing entry does not keep the later ones from being
 * checked.
 */
using Frothwick.Model.Enemies;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>The enemies that the code knows by id exist, with a behaviour in which their special treatment takes effect.</summary>
internal sealed class FixedEnemyRule : IRule
{
    /// <summary>
    /// Relies on the enum's numbering: every kind between None and FlyingTypeA counts as a walker,
    /// so a new walking type must be numbered in that range.
    /// </summary>
    private static readonly Kind[] WALKERS = [.. Enum.GetValues<Kind>().Where(kind => kind is > Kind.None and < Kind.FlyingTypeA)];
    private static readonly Kind[] ANY_START = [.. WALKERS, Kind.FlyingTypeA, Kind.FlyingTypeC];

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below WALKERS
    /// and ANY_START, which it reads. An entry without a last argument asks only for existence and
    /// kind.
    /// </summary>
    private static readonly Fixed[] FIXED =
    [
        new(1, "the weak walker that an item turns all enemies into", WALKERS),
        new(Model.Bosses.GreatBrannoc.ENEMY_ID, "called in by GreatBrannoc", WALKERS),
        new(7, "let out diagonally by the green bottle", ANY_START),
        new(22, "let out diagonally by the green bottle", ANY_START),
        new(WalkTypeA.GRALLOW_ID, "stands while its shot lives", [Kind.WalkingTypeA], IsArmed),
        new(WalkTypeA.MORLAT_ID, "is nudged off a ledge while it shoots", [Kind.WalkingTypeA], IsArmed),
        new(WalkTypeA.GRUMMEL_ID, "shows a jet", [Kind.WalkingTypeA], Has((int)WalkTypeA.AbilityType.UpperBoost)),
        new(WalkTypeB.QUIBBET_ID, "hops with the sound of a spring", [Kind.WalkingTypeB], Has((int)WalkTypeB.AbilityType.None)),
        new(WalkTypeK.VOLKIR_ID, "glows while it fires", [Kind.WalkingTypeK], IsArmed),
        new(FlyingTypeA.THRIMM_ID, "called in by KingThrimm", [Kind.FlyingTypeA]),
        new(FlyingTypeA.TANNOCK_ID, "fires with a sound", [Kind.FlyingTypeA], IsArmed),
        new(
            FlyingTypeA.FENWIX_ID,
            "flashes before it fires up or down",
            [Kind.FlyingTypeA],
            (game, row) => IsArmed(game, row)
                && row.AbilityTypeValue is (int)FlyingTypeA.AbilityType.TopShot or (int)FlyingTypeA.AbilityType.BottomShot),
        new(FlyingTypeC.GLIMMOT_ID, "changes its look while it sinks", [Kind.FlyingTypeC]),
        new(FlyingTypeD.MERODUS_ID, "glows while it fires", [Kind.FlyingTypeD], IsArmed),
    ];

    public void Check(Inspection game)
    {
        foreach ((uint id, string use, Kind[] kinds, Func<Inspection, Master.Record.Enemy, bool>? needs) in FIXED)
        {
            if (game.Require(game.Tables.Enemy, id, use) is not { } row)
            {
                continue;
            }

            // The remedy proposes the first kind listed, so no entry may have an empty list.
            if (!kinds.Contains(row.MoveType))
            {
                game.Fault(row, $"enemy {id} ({use}) cannot be a {row.MoveType}", $"make it a {kinds[0]}");
            }
            else if (needs?.Invoke(game, row) == false)
            {
                // Without a further need the call gives null, which does not equal false, so
                // nothing is reported.
                game.Fault(row, $"enemy {id} ({use}) would never show it", "give it the hold shots and the ability that it takes");
            }
        }
    }

    /// <summary>
    /// Counts the entries alone and does not look up their shots, unlike EnemyWeaponRule.HeldBy.
    /// </summary>
    private static bool IsArmed(Inspection game, Master.Record.Enemy row) => game.Tables.EnemyShot.FindAll(row.Id).Count > 0;

    /// <summary>
    /// Builds a test that is met by any one of the abilities given.
    /// </summary>
    private static Func<Inspection, Master.Record.Enemy, bool> Has(params int[] abilities) =>
        (_, row) => abilities.Contains(row.AbilityTypeValue);

    /// <param name="Needs">What else its special treatment takes, beyond the kind.</param>
    private sealed record Fixed(uint Id, string Use, Kind[] Kinds, Func<Inspection, Master.Record.Enemy, bool>? Needs = null);
}
