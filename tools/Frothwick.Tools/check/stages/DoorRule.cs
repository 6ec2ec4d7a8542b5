/*
 * Checks the doors that belong to one map. Secret doors name their map and have only their place
 * checked; the other exits appear on the group's last map, where they are also compared with each
 * other. Rows of both warp tables become the private Door record, so that CheckPlace and AreClose
 * treat them alike.
 */
namespace Frothwick.Tools.Check.Stages;

/// <summary>Doors stand on a floor that the hero can reach, and where nobody walks through one by accident.</summary>
internal sealed class DoorRule : MapRule
{
    private const float CLEARANCE = 4f;

    protected override void Check(Inspection game, Stage stage)
    {
        Master.Tables tables = game.Tables;
        Master.Record.Map map = stage.Map;
        foreach (Master.Record.MapGroupWarp secret in tables.MapGroupWarp.FindAll().Where(warp => warp.BonusDoorMapId == map.Id))
        {
            CheckPlace(game, stage, new Door(secret, secret.DoorId, secret.Position));
        }

        if (!stage.IsLastOfGroup)
        {
            return;
        }

        Door[] doors =
        [
            .. Exits.ToGroups(tables, map.MapGroupId).Select(warp => new Door(warp, warp.DoorId, warp.Position)),
            .. Exits.ToRounds(tables, map.MapGroupId).Select(warp => new Door(warp, warp.DoorId, warp.Position)),
        ];
        foreach (Door door in doors)
        {
            // A kind of 0 is a warp without a door. It may only stand alone, and has no place to
            // check below.
            if (doors.Length > 1 && (door.Kind == 0 || Exits.IsLocked(tables, door.Kind)))
            {
                game.Fault(door.Row, "a warp or a locked door takes the choice of the other doors away", "make it the only exit");
            }

            if (door.Kind != 0)
            {
                CheckPlace(game, stage, door);
            }

            // Comparing rows keeps a door from matching itself. Two close doors are both reported,
            // one fault for each.
            if (doors.Any(other => other.Row != door.Row && AreClose(other.Position, door.Position)))
            {
                game.Fault(door.Row, "the door stands right beside another", $"keep doors {CLEARANCE} apart");
            }
        }

        // A group with no exits ends in the tally, a locked door in its own scene; neither may
        // meet a hurry-up.
        bool endsGame = doors.Length == 0 || doors.Any(door => Exits.IsLocked(tables, door.Kind));
        if (endsGame && (map.IsHurryUp || map.TimeLimitEnemyId != 0))
        {
            game.Fault(map, "the hurry-up would break into the tally or the locked door's scene", "add the line: calm");
        }
    }

    private static void CheckPlace(Inspection game, Stage stage, Door door)
    {
        // The limits themselves pass: x may be exactly 3.5 or 36.5.
        if (door.Position.X is < 3.5f or > 36.5f || !stage.Reach.CanStandAt(door.Position))
        {
            game.Fault(door.Row, $"the hero cannot stand at the door on {stage.Map.Name}",
                "put it on a floor in reach, with x from 3.5 to 36.5");
        }

        if (AreClose(door.Position, Config.PLAYER1_START_POSITION) || AreClose(door.Position, Config.PLAYER2_START_POSITION))
        {
            game.Fault(door.Row, "the door stands on a hero's start", $"move it {CLEARANCE} or more away");
        }

        if (door.Kind == Config.Object.Door.SUMMON_DOOR_ID)
        {
            game.Fault(door.Row, "the guests' door leads nowhere", "use another kind");
        }
    }

    /// <summary>
    /// The 0.01 absorbs rounding, so doors placed 4 apart pass: 3.995 is far enough, 3.98 is too
    /// close. Doors above one another pass from a height of 2.
    /// </summary>
    private static bool AreClose(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < CLEARANCE - 0.01f && MathF.Abs(a.Y - b.Y) < 2f;

    private sealed record Door(Master.Record.Row Row, uint Kind, Vector2 Position);
}
