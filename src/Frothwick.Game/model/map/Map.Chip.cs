namespace Frothwick.Model;

public sealed partial class Map
{
    /// <summary>One cell of the grid: free or solid, and perhaps carrying an air current.</summary>
    public sealed partial class Chip(int column, int row, Chip.ChipType type)
        : Base.CheckBox(new(new Vector2(column + CHIP_DIFF, row), Config.Object.Map.Chip.WIDTH, Config.Object.Map.Chip.HEIGHT))
    {
        private const int CURRENT_COUNT = (int)ChipType.Wall;

        public ChipType Type { get; } = type;

        public Vector2 AirDirection => (ChipType)((int)Type % CURRENT_COUNT) switch
        {
            ChipType.UpAir => Vector2.Up,
            ChipType.DownAir => Vector2.Down,
            ChipType.RightAir => Vector2.Right,
            ChipType.LeftAir => Vector2.Left,
            _ => Vector2.Zero,
        };

        /// <param name="symbol">A cell of the AirFlow table. An unknown one is free, still air.</param>
        /// <param name="solid">What a solid cell is at that place: wall, ceiling or frame.</param>
        internal static ChipType Parse(string symbol, ChipType solid) => symbol switch
        {
            "↑" => ChipType.UpAir,
            "↓" => ChipType.DownAir,
            "→" => ChipType.RightAir,
            "←" => ChipType.LeftAir,
            "□" => solid,
            "△" => solid + (int)ChipType.UpAir,
            "▽" => solid + (int)ChipType.DownAir,
            "▷" => solid + (int)ChipType.RightAir,
            "◁" => solid + (int)ChipType.LeftAir,
            _ => ChipType.None,
        };
    }
}
