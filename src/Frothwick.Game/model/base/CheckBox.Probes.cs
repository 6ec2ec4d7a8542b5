namespace Frothwick.Model.Base;

// What the box asks of the map's cells. An edge probe casts evenly spread lines outwards from one edge and counts those that
// meet a cell of the set; all lines of one column or row meet the same cells, so they are counted together.
public partial class CheckBox
{
    public const float CHECK_RANGE_PRECISION = 0.05f;
    public const float MIN_CHECK_RANGE = 0.5f;
    public const int MAX_VERTICAL_CHECK_LINE_COUNT = 40;
    public const int VERTICAL_CHECK_LINE_COUNT = 2;
    public const int MAX_HORIZONTAL_CHECK_LINE_COUNT = 20;
    public const int HORIZONTAL_CHECK_LINE_COUNT = 2;

    private const float WHOLE_PERCENT = 100f;

    /// <summary>Whether such cells lie below the box, which is widened by the move it is about to make.</summary>
    public bool CheckBottomChips(Map map, float checkRange, float moveDiffX, ChipSet chipTypes) =>
        CheckColumns(map, MinPositionY - ProbeMarks.Depth(checkRange), MinPositionY, moveDiffX, chipTypes);

    /// <summary>Whether such cells lie above the box, which is widened by the move it is about to make.</summary>
    public bool CheckTopChips(Map map, float checkRange, float moveDiffX, ChipSet chipTypes) =>
        CheckColumns(map, MaxPositionY, MaxPositionY + ProbeMarks.Depth(checkRange), moveDiffX, chipTypes);

    /// <summary>Whether at least so many of the box's 20 lines meet such cells to the right.</summary>
    public bool CheckRightChips(Map map, float checkRange, ChipSet chipTypes, int lineCount) =>
        CheckRows(map, MaxPositionX, MaxPositionX + ProbeMarks.Depth(checkRange), chipTypes, lineCount);

    /// <summary>Whether at least so many of the box's 20 lines meet such cells to the left.</summary>
    public bool CheckLeftChips(Map map, float checkRange, ChipSet chipTypes, int lineCount) =>
        CheckRows(map, MinPositionX - ProbeMarks.Depth(checkRange), MinPositionX, chipTypes, lineCount);

    /// <summary>Whether at least this share of the box's inside lies in such cells.</summary>
    public bool CheckOverlapping(Map map, ChipSet chipTypes, float percent)
    {
        var across = ProbeMarks.Inside(Width);
        var upwards = ProbeMarks.Inside(Height);
        if (across.IsEmpty || upwards.IsEmpty)
        {
            return false;
        }

        var columns = new SampleLine(across, 1f, MinPositionX, 0f, map.ColumnCount);
        var rows = new SampleLine(upwards, 1f, MinPositionY, 0f, map.RowCount);
        int total = columns.Count * rows.Count;
        int hits = total;
        for (int x = columns.FirstCell; x <= columns.LastCell; x++)
        {
            int missedRows = 0;
            for (int y = rows.FirstCell; y <= rows.LastCell; y++)
            {
                if (!chipTypes.Contains(map.Chips[x, y].Type))
                {
                    missedRows += rows.CountIn(y);
                }
            }

            if (missedRows > 0)
            {
                hits -= missedRows * columns.CountIn(x);
            }
        }

        return (float)hits / total * WHOLE_PERCENT >= percent;
    }

    /// <summary>Whether the box lies wholly in free cells.</summary>
    public bool IsInFreeAir(Map map) => CheckOverlapping(map, Config.Object.Map.Chip.AIR_FLOW, WHOLE_PERCENT);

    /// <summary>Whether there is something solid below. A box embedded in a wall does not stand.</summary>
    public bool IsOnGround(Map map, float checkRange, float moveDiffX) =>
        CheckBottomChips(map, checkRange, moveDiffX, Config.Object.Map.Chip.WALL_AND_CEILING_AND_FRAME) && IsInFreeAir(map);

    private bool CheckColumns(Map map, float fromY, float toY, float moveDiffX, ChipSet chipTypes)
    {
        float spacing = (MathF.Abs(moveDiffX) + Width) / (MAX_VERTICAL_CHECK_LINE_COUNT - 1);
        var lines = ProbeMarks.Lines(MAX_VERTICAL_CHECK_LINE_COUNT);
        var columns = new SampleLine(lines, spacing, MinPositionX, MathF.Min(moveDiffX, 0f), map.ColumnCount);
        int firstRow = Map.ToCell(fromY, map.RowCount);
        int lastRow = Map.ToCell(toY, map.RowCount);
        int hits = 0;
        for (int x = columns.FirstCell; x <= columns.LastCell && hits < VERTICAL_CHECK_LINE_COUNT; x++)
        {
            if (map.HasChip(x, x, firstRow, lastRow, chipTypes))
            {
                hits += columns.CountIn(x);
            }
        }

        return hits >= VERTICAL_CHECK_LINE_COUNT;
    }

    private bool CheckRows(Map map, float fromX, float toX, ChipSet chipTypes, int lineCount)
    {
        float spacing = Height / (MAX_HORIZONTAL_CHECK_LINE_COUNT - 1);
        var rows = new SampleLine(ProbeMarks.Lines(MAX_HORIZONTAL_CHECK_LINE_COUNT), spacing, MinPositionY, 0f, map.RowCount);
        int firstColumn = Map.ToCell(fromX, map.ColumnCount);
        int lastColumn = Map.ToCell(toX, map.ColumnCount);
        int hits = 0;
        for (int y = rows.FirstCell; y <= rows.LastCell && hits < lineCount; y++)
        {
            if (map.HasChip(firstColumn, lastColumn, y, y, chipTypes))
            {
                hits += rows.CountIn(y);
            }
        }

        return hits >= lineCount;
    }
}
