/*
 * Checks that each player's start has free space and an unbroken floor, and that the summon door's
 * place is free on ordinary stages. The places come from Config and are tested straight against
 * the stage's grid. Each blocked start draws a fault of its own.
 */
namespace Frothwick.Tools.Check.Maps;

/// <summary>The places where the game itself puts the hero or a guest are open.</summary>
internal sealed class FixedPlacesRule : MapRule
{
    private const int START_SIZE = 4;

    protected override void Check(Inspection game, Stage stage)
    {
        for (int side = 0; side < Config.MAX_PLAYER_COUNT; side++)
        {
            // A start at x 6 gives left 4 and the columns 4 to 7, with the point below back at x
            // 6, their middle.
            int left = (int)Config.GetPlayerStartPosition(side).X - (START_SIZE / 2);
            var floor = new Vector2(left + (START_SIZE / 2), Config.MIN_Y_POSITION);
            if (!stage.Grid.IsFree(floor, START_SIZE, START_SIZE) || !Enumerable.Range(left, START_SIZE).All(x => stage.Grid.IsSolid(x, 0)))
            {
                game.Fault(stage.Map, "a hero's start is blocked or has no floor",
                    $"keep columns {left}-{left + START_SIZE - 1} free in rows 1-{START_SIZE} and solid in row 0");
            }
        }

        if (!stage.Grid.IsFree(Config.Object.Door.SUMMON_DOOR_POSITION, Config.Object.Player.WIDTH, 1f) && stage.IsOrdinary)
        {
            game.Fault(stage.Map, "a summoned guest would come out inside a solid", "keep columns 19-20 of row 14 free");
        }
    }
}
