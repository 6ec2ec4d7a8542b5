using Frothwick.Model.Enemies;
using Kind = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tools.Check.Enemies;

/// <summary>The enemies that the code knows by id exist, with a behaviour in which their special treatment takes effect.</summary>
internal sealed class FixedEnemyRule : IRule
{
    private static readonly Kind[] WALKERS = [.. Enum.GetValues<Kind>().Where(kind => kind is > Kind.None and < Kind.FlyingTypeA)];
    private static readonly Kind[] ANY_START = [.. WALKERS, Kind.FlyingTypeA, Kind.FlyingTypeC];

    private static readonly (uint Id, string Use, Kind[] Kinds)[] FIXED =
    [
        (1, "the weak walker that an item turns all enemies into", WALKERS),
        (Model.Bosses.GreatBrannoc.ENEMY_ID, "called in by GreatBrannoc", WALKERS),
        (7, "let out diagonally by the green bottle", ANY_START),
        (22, "let out diagonally by the green bottle", ANY_START),
        (WalkTypeA.GRALLOW_ID, "stands while its shot lives", [Kind.WalkingTypeA]),
        (WalkTypeA.MORLAT_ID, "is nudged off a ledge while it shoots", [Kind.WalkingTypeA]),
        (WalkTypeA.GRUMMEL_ID, "shows a jet", [Kind.WalkingTypeA]),
        (WalkTypeB.QUIBBET_ID, "hops with the sound of a spring", [Kind.WalkingTypeB]),
        (WalkTypeK.VOLKIR_ID, "glows while it fires", [Kind.WalkingTypeK]),
        (FlyingTypeA.THRIMM_ID, "called in by KingThrimm", [Kind.FlyingTypeA]),
        (FlyingTypeA.TANNOCK_ID, "fires with a sound", [Kind.FlyingTypeA]),
        (FlyingTypeA.FENWIX_ID, "flashes before it fires", [Kind.FlyingTypeA]),
        (FlyingTypeC.GLIMMOT_ID, "changes its look while it sinks", [Kind.FlyingTypeC]),
        (FlyingTypeD.MERODUS_ID, "glows while it fires", [Kind.FlyingTypeD]),
    ];

    public void Check(Inspection game)
    {
        foreach ((uint id, string use, Kind[] kinds) in FIXED)
        {
            if (game.Require(game.Tables.Enemy, id, use) is { } row && !kinds.Contains(row.MoveType))
            {
                game.Fault(row, $"enemy {id} ({use}) cannot be a {row.MoveType}", $"make it a {kinds[0]}");
            }
        }
    }
}
