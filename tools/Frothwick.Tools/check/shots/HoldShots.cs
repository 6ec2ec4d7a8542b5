using static Frothwick.Master.Shot;

namespace Frothwick.Tools.Check.Shots;

/// <summary>What the rules about the shots of enemies, bosses and guests have in common.</summary>
internal static class HoldShots
{
    /// <summary>Stands for a hold shot whose move type the owner's code leaves free.</summary>
    public const MoveType ANY = MoveType.None;

    /// <summary>Those who walk rest up to a quarter of a cell below the floor line.</summary>
    private const float LOWEST_LEVEL_SHOT = 0.3f;

    /// <summary>The shots that the rows name, in order. Rows that name no shot are reported by another rule.</summary>
    public static List<Master.Record.Shot> Resolve(Inspection game, IEnumerable<Master.Record.HoldShot> rows) =>
        [.. rows.Select(row => game.Tables.Shot.Find(row.ShotId)).OfType<Master.Record.Shot>()];

    /// <summary>The owner holds a shot of each of these move types, in this order.</summary>
    public static void Match(Inspection game, Master.Record.Row owner, List<Master.Record.Shot> shots, MoveType[] wanted)
    {
        if (shots.Count < wanted.Length)
        {
            game.Fault(owner, $"it fires {wanted.Length} hold shots and has {shots.Count}", "add a shot line for each");
        }

        foreach ((int index, (Master.Record.Shot shot, MoveType type)) in shots.Zip(wanted).Index())
        {
            if (type != ANY && shot.MoveType != type)
            {
                game.Fault(owner, $"hold shot {index} must be a {type}", $"name another than {shot.Name}");
            }
        }
    }

    /// <summary>A shot that a walker fires level starts clear of the floor, which would end it at once.</summary>
    public static void ClearTheFloor(Inspection game, Master.Record.Row owner, IEnumerable<Master.Record.HoldShot> rows)
    {
        foreach (Master.Record.HoldShot row in rows.Where(row => row.Offset.Y < LOWEST_LEVEL_SHOT))
        {
            if (game.Tables.Shot.Find(row.ShotId) is { IsWallThrough: false } shot
                && shot.MoveType is MoveType.StraightShot or MoveType.BoomerangShot or MoveType.WaveShot or MoveType.NoxelShot)
            {
                game.Fault(owner, $"{shot.Name} would start in the floor", "raise its offset to 0.3 or more");
            }
        }
    }
}
