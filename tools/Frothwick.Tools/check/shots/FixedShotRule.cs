/*
 * Lists the shot ids that have a fixed use, grouped by move type, and checks the shot table
 * against them. Required looks up the ids that must exist, tests their type and enemy effect, and
 * returns the rows found; Check then adds the demands of each group. The ids in RESERVED may lack
 * a row, and have only their type tested.
 */
using Frothwick.Model.Shots;
using static Frothwick.Master.Shot;

namespace Frothwick.Tools.Check.Shots;

/// <summary>The shots that the code knows by id exist and are of the kind that it takes them for.</summary>
internal sealed class FixedShotRule : IRule
{
    /// <summary>
    /// An id belongs under one type only. A row has a single MoveType, so an id listed under two
    /// would draw a fault whatever the row says.
    /// </summary>
    internal static readonly (MoveType Type, string Use, uint[] Ids)[] BUBBLE_SHOTS =
    [
        (MoveType.GroundFire, "the fire bubble's flame", [1]),
        (MoveType.Thunder, "a thunder bubble's bolt", [2, 99]),
        (MoveType.Water, "a piece of the water stream", [3, 4, 5]),
        (MoveType.Rainbow, "the rainbow", [6]),
        (MoveType.Cycron, "the cyclone", [7]),
        (MoveType.Note, "the note", [8]),
    ];

    /// <summary>
    /// The type also picks the extra demands in Check: a StraightShot must spare the hero and pass
    /// through walls, while an EnergyBall is only limited in its player effect. An entry of another
    /// type would get the tests in Required and no more.
    /// </summary>
    internal static readonly (MoveType Type, string Use, uint[] Ids)[] ITEM_SHOTS =
    [
        (MoveType.StraightShot, "an attack item's bolt, fire or star", [91, 92, 95, 96, 97]),
        (MoveType.EnergyBall, "the energy ball", [98]),
    ];

    /// <summary>Ids that need no row, but get special treatment when they have one.</summary>
    private static readonly (MoveType Type, uint[] Ids)[] RESERVED =
    [
        (MoveType.StraightShot, [14, 20, 22, 23, 26, 28, 37, 43, 44, 45, 46, 47, 81]),
        (MoveType.Hat, [Hat.PLOMBERG_HAT]),
        (MoveType.HyperGrallowBottle, [69, 70, 71, 72]),
        (MoveType.HyperGrallowGroundFire, [76, 77, 78, 79]),
        (MoveType.CurveShot, [82]),
    ];

    public void Check(Inspection game)
    {
        foreach (Master.Record.Shot shot in Required(game, BUBBLE_SHOTS))
        {
            // Damage and isBossThrough=no are needed together; a row that breaks both still draws
            // one fault.
            if (shot.BossEffectType != BossEffectType.Damage || shot.IsBossThrough)
            {
                game.Fault(shot, "a special bubble must hurt a boss, and once only", "set bossEffectType=Damage and isBossThrough=no");
            }
        }

        foreach (Master.Record.Shot shot in Required(game, ITEM_SHOTS))
        {
            if (shot.MoveType == MoveType.StraightShot && (shot.PlayerEffectType != PlayerEffectType.None || !shot.IsWallThrough))
            {
                game.Fault(shot, "an item's shot starts on the hero or among the platforms", "spare the hero and set isWallThrough");
            }

            if (shot.MoveType == MoveType.EnergyBall && shot.PlayerEffectType is not (PlayerEffectType.None or PlayerEffectType.Incapacitated))
            {
                game.Fault(shot, "the item's ball starts beside the hero and would kill him", "give it no player effect, or Incapacitated");
            }
        }

        foreach ((MoveType type, uint[] ids) in RESERVED)
        {
            // OfType drops the nulls that Find gives for ids without a row, which is what makes
            // these ids optional. Shot 14 may be absent, but if it exists it must be a
            // StraightShot.
            foreach (Master.Record.Shot shot in ids.Select(game.Tables.Shot.Find).OfType<Master.Record.Shot>())
            {
                CheckType(game, shot, type);
            }
        }
    }

    private static List<Master.Record.Shot> Required(Inspection game, (MoveType Type, string Use, uint[] Ids)[] kinds)
    {
        List<Master.Record.Shot> found = [];
        foreach ((MoveType type, string use, uint[] ids) in kinds)
        {
            // Ids for which Require gives null are dropped here, so the loop and the callers deal
            // with real rows only.
            foreach (Master.Record.Shot shot in ids.Select(id => game.Require(game.Tables.Shot, id, use)).OfType<Master.Record.Shot>())
            {
                CheckType(game, shot, type);
                if (shot.EnemyEffectType == EnemyEffectType.None)
                {
                    game.Fault(shot, $"{use} does nothing to enemies", "give it an enemyEffectType");
                }

                // A row of the wrong type is kept too, and the caller goes by its actual type. If
                // shot 98 were a StraightShot, it would draw the type fault and then be held to
                // the StraightShot demands.
                found.Add(shot);
            }
        }

        return found;
    }

    private static void CheckType(Inspection game, Master.Record.Shot shot, MoveType type)
    {
        if (shot.MoveType != type)
        {
            game.Fault(shot, $"the code takes shot {shot.Id} for a {type}", "change its moveType or its id");
        }
    }
}
