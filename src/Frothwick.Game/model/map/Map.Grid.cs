namespace Frothwick.Model;

// The cells and their air currents.
public sealed partial class Map
{
    public const float SPEED_DOWN_CONF = 0.247f;
    public const float CHIP_DIFF = 0.5f;

    /// <summary>Indexed by column, then row; row 0 is the bottom.</summary>
    public Chip[,] Chips { get; private set; } = new Chip[0, 0];

    public int ColumnCount => Chips.GetLength(0);

    public int RowCount => Chips.GetLength(1);

    /// <summary>The cell of a coordinate along one axis. What lies outside the grid reads the nearest border cell.</summary>
    public static int ToCell(float coordinate, int cellCount) => Math.Max(0, Math.Min((int)MathF.Floor(coordinate), cellCount - 1));

    public Vector2 GetAirDirection(Vector2 position) =>
        Chips.Length == 0 ? Vector2.Zero : Chips[ToCell(position.X, ColumnCount), ToCell(position.Y, RowCount)].AirDirection;

    public float GetAirFlowSpeed(float airFlowSpeedDownTimer)
    {
        float speed = record?.AirFlowSpeed ?? 0f;
        return airFlowSpeedDownTimer > 0f ? speed * SPEED_DOWN_CONF : speed;
    }

    /// <summary>Whether any cell of a block, its last column and row included, is of the set.</summary>
    public bool HasChip(int firstColumn, int lastColumn, int firstRow, int lastRow, ChipSet chipTypes)
    {
        for (int x = firstColumn; x <= lastColumn; x++)
        {
            for (int y = firstRow; y <= lastRow; y++)
            {
                if (chipTypes.Contains(Chips[x, y].Type))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>A row that the layout lacks copies its first row.</summary>
    private static IReadOnlyList<string> GetSymbols(List<Master.Record.AirFlow> layout, int row)
    {
        foreach (var line in layout)
        {
            if (line.PositionY == row)
            {
                return line.PositionXs;
            }
        }

        return layout.Count > 0 ? layout[0].PositionXs : [];
    }

    /// <summary>The wall file gives only the size; what is solid is written in the air-flow layout.</summary>
    private void BuildChips(Master.Record.Map map)
    {
        var layout = Master.Tables.Current.AirFlow.FindAll(map.AirFlowId);
        Chips = new Chip[map.Wall.GetLength(1), map.Wall.GetLength(0)];
        for (int y = 0; y < RowCount; y++)
        {
            var symbols = GetSymbols(layout, y);
            for (int x = 0; x < ColumnCount; x++)
            {
                Chips[x, y] = new Chip(x, y, x < symbols.Count ? Chip.Parse(symbols[x], GetSolidType(x, y)) : Chip.ChipType.None);
            }
        }
    }

    private Chip.ChipType GetSolidType(int column, int row)
    {
        if (row == RowCount - 1)
        {
            return Chip.ChipType.Ceiling;
        }

        return row == 0 || column == 0 || column == ColumnCount - 1 ? Chip.ChipType.Frame : Chip.ChipType.Wall;
    }
}
