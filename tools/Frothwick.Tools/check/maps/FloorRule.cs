using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>Every floor that the hero can reach has room to blow a bubble, and a way back.</summary>
internal sealed class FloorRule : MapRule
{
    private const int HEADROOM = 3;

    // A low nook narrower than this is a detail of the picture, not a place to fight in.
    private const int CORRIDOR_LENGTH = 5;

    protected override void Check(Inspection game, Stage stage)
    {
        HashSet<(int X, int Y)> floors = [.. stage.Reach.Floors];
        for (int y = 1; y < MapGrid.TOP; y++)
        {
            bool IsLow(int x) => floors.Contains((x, y)) && !stage.Grid.IsFree(new Vector2(x + 0.5f, y), 1f, HEADROOM);
            foreach ((int x, int length) in MapGrid.Runs(IsLow).Where(run => run.Length >= CORRIDOR_LENGTH))
            {
                game.Fault(stage.Map, $"bubbles burst at once on the floor at {x}..{x + length - 1},{y}",
                    $"leave {HEADROOM} free rows above it, or fill the gap");
            }
        }

        foreach ((int x, int y) in stage.Reach.DeadEnds().Take(1))
        {
            game.Fault(stage.Map, $"a hero who stands at {x},{y} can never get back to the start",
                $"open a hole {Reach.HOLE_WIDTH} or more wide to drop through, add a step, or let the air rise there");
        }
    }
}
