/*
 * Takes each run of open columns in row 0 as one hole, and checks its width, the ceiling above it
 * and where things land that come in from the top. The three tests stand alone, so one hole can
 * draw three faults. A map with a whole floor has nothing to check.
 */
using Frothwick.Tools.Campaign;

namespace Frothwick.Tools.Check.Maps;

/// <summary>What falls through the floor comes back through the ceiling and lands; else flyers and guests are lost.</summary>
internal sealed class WrapRule : MapRule
{
    protected override void Check(Inspection game, Stage stage)
    {
        MapGrid grid = stage.Grid;
        foreach ((int left, int length) in MapGrid.Runs(x => !grid.IsSolid(x, 0)))
        {
            // A run from 10 with length 3 gives 10, 11 and 12. The last one is read just below,
            // which needs a length of 1 or more.
            int[] columns = [.. Enumerable.Range(left, length)];
            string hole = $"the floor hole in columns {left}-{columns[^1]}";
            if (length < Reach.HOLE_WIDTH)
            {
                game.Fault(stage.Map, $"{hole} is walked over", $"make it {Reach.HOLE_WIDTH} or more wide, or close it");
            }

            if (columns.Any(x => grid.IsSolid(x, MapGrid.TOP)))
            {
                game.Fault(stage.Map, $"{hole} has a closed ceiling above it", "open the same columns in row 25");
            }

            if (columns.Any(x => stage.Reach.Landing(x, MapGrid.TOP) is null))
            {
                game.Fault(stage.Map, $"{hole} ends a clear shaft, in which things fall for ever", "put a platform across the shaft");
            }
        }
    }
}
