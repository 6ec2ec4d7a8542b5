namespace Frothwick.Tools.Campaign;

/// <summary>What a cell is made of. All solids play alike; a set only paints them differently.</summary>
internal enum Material
{
    Free,
    Main,
    Second,
    Third,
    Wall,
}
