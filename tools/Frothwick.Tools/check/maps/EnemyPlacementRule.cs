/*
 * Goes through the enemies of one stage and reports those whose kind, heading or place does not
 * work on that map. The tests stand side by side, so one enemy can draw several faults; only the
 * bubble range waits until the start is known to be free. The helpers answer yes or no from the
 * stage's grid and reach, the enemy's own values or the shot tables, and Check alone reports.
 */
using Frothwick.Tools.Campaign;
using MoveType = Frothwick.Master.Enemy.MoveType;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Each enemy starts in the open, heading a way that its behaviour understands, within reach and not on top of the hero.</summary>
internal sealed class EnemyPlacementRule : MapRule
{
    private const float SAFE_TIME = 2f;
    private const int BUBBLE_RANGE = 6;
    private const int TALL_WALL = Reach.JUMP_HEIGHT + 1;

    protected override void Check(Inspection game, Stage stage)
    {
        foreach (PlacedEnemy enemy in stage.Enemies)
        {
            string who = $"{enemy.Kind.Name} at {enemy.Position}";
            if (enemy.Kind.MoveType == MoveType.FlyingTypeI)
            {
                game.Fault(enemy.Row, $"{who} is the time-limit enemy and cannot be beaten", "place another kind");
            }

            if (!CanHead(enemy))
            {
                game.Fault(enemy.Row, $"{who} cannot set off along {enemy.Direction}", "say left or right");
            }

            // The bounds 3 and 37 themselves are allowed.
            if (enemy.Position.X is < 3f or > 37f || !stage.Grid.IsFree(enemy.Position, 1f, Config.Object.Enemy.HEIGHT))
            {
                game.Fault(enemy.Row, $"{who} starts inside a solid", "give it two free rows, with x from 3 to 37");
            }
            else if (enemy.Walks && !IsInRange(stage, enemy))
            {
                game.Fault(enemy.Row, $"{who} walks where no bubble can hit it", "move it, or give the hero a way there");
            }

            if (CanKillAtStart(enemy))
            {
                game.Fault(enemy.Row, $"{who} can be on the hero within {SAFE_TIME} s", "move it further from the start, or turn it away");
            }

            if (DropsToTheGround(game, enemy.Kind) && !HasWholeGround(stage.Grid))
            {
                game.Fault(enemy.Row, $"{who} drops what lies on the bottom row, which has gaps", "make the ground whole and free");
            }

            if (enemy.Kind.MoveType == MoveType.WalkingTypeF && HasThinTallWall(stage.Grid))
            {
                game.Fault(enemy.Row, $"{who} jumps for ever at a tall wall that is one cell thick", "make such walls two cells thick");
            }
        }
    }

    private static bool CanHead(PlacedEnemy enemy)
    {
        (float x, float y) = (MathF.Abs(enemy.Direction.X), MathF.Abs(enemy.Direction.Y));
        // The first arm that fits wins, so FlyingTypeA with ability value 1 or 2 must stand before
        // plain FlyingTypeA. The signs are gone by now: the first arm takes (1, 0.5), the second
        // only a true diagonal such as (-1, 1), the third parts that add up to 1 such as (0, -1),
        // and the last only level headings.
        return enemy.Kind switch
        {
            { MoveType: MoveType.FlyingTypeA, AbilityTypeValue: 1 or 2 } => x == 1f && y <= 1f,
            { MoveType: MoveType.FlyingTypeA or MoveType.FlyingTypeC } => x == 1f && y == 1f,
            { MoveType: MoveType.FlyingTypeD or MoveType.FlyingTypeG } => x + y == 1f,
            _ => x == 1f && y == 0f,
        };
    }

    /// <summary>
    /// The enemy is judged from where it lands, not from where it starts. If Landing gives null,
    /// the pattern fails and the enemy counts as out of range.
    /// </summary>
    private static bool IsInRange(Stage stage, PlacedEnemy enemy) =>
        stage.Reach.Landing((int)enemy.Position.X, (int)enemy.Position.Y) is (int x, int y)
        && stage.Reach.CanTouch(new Vector2(x, y), BUBBLE_RANGE);

    // An estimate from the enemy's plain speed, which knows nothing of dashes and shots.
    private static bool CanKillAtStart(PlacedEnemy enemy)
    {
        float across = MathF.Abs(enemy.Position.X - Reach.Start.X) - Config.Object.Player.WIDTH;
        // An enemy that starts no higher than the top of the hero has nothing to fall, so this
        // stops at 0.
        float down = MathF.Max(0f, enemy.Position.Y - Reach.Start.Y - Config.Object.Player.HEIGHT);
        // A walker covers the two legs one after the other, a flyer both at once. With 6 across
        // and 4 down the way is 10 for a walker and 6 for a flyer.
        float way = enemy.Walks ? across + down : MathF.Max(across, down);
        float speed = enemy.Kind.HorizontalSpeed;
        // An enemy that heads left is counted at full speed, any other at a third of it. At speed
        // 3 the way must be at least 6 for the first and 2 for the second.
        return way < (enemy.Direction.X < 0f ? speed * SAFE_TIME : speed * SAFE_TIME / 3f);
    }

    /// <summary>An obstacle falls through everything and comes to rest on the bottom row, whatever is there.</summary>
    private static bool DropsToTheGround(Inspection game, Master.Record.Enemy kind) => game.Tables.EnemyShot.FindAll(kind.Id)
        .Exists(held => game.Tables.Shot.Find(held.ShotId)?.MoveType == Master.Shot.MoveType.ObstacleShot);

    /// <summary>
    /// One gap in row 0 or one solid in row 1 is enough to fail.
    /// </summary>
    private static bool HasWholeGround(MapGrid grid) => MapGrid.InnerColumns.All(x => grid.IsSolid(x, 0) && !grid.IsSolid(x, 1));

    private static bool HasThinTallWall(MapGrid grid)
    {
        bool IsThin(int x, int y) => grid.IsSolid(x, y) && !grid.IsSolid(x - 1, y) && !grid.IsSolid(x + 1, y);
        // Slides a window of TALL_WALL rows up each inner column. The highest bottom is TOP -
        // TALL_WALL, so the window ends at row TOP - 1 and never takes in the ceiling. One cell
        // with a solid neighbour breaks the wall.
        return MapGrid.InnerColumns.Any(x => Enumerable.Range(1, MapGrid.TOP - TALL_WALL)
            .Any(bottom => Enumerable.Range(bottom, TALL_WALL).All(y => IsThin(x, y))));
    }
}
