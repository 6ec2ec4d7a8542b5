namespace Frothwick.Master.Record;

/// <summary>A kind of food. How the food came to the field selects which of its four scores it pays.</summary>
[Cells(13, Deleted = 12)]
public sealed class Food : Row
{
    [Cell(1)] public int Index { get; init; } = -1;
    [Cell(2)] public string Name { get; init; } = "";
    [Cell(3)] public string PrefabName { get; init; } = "";
    [Cell(4)] public float Width { get; init; }
    [Cell(5)] public float Height { get; init; }
    [Cell(6)] public uint TimerScore { get; init; }
    [Cell(7)] public uint EnemyScore { get; init; }
    [Cell(8)] public uint RoundClearScore { get; init; }
    [Cell(9)] public uint BounusScore { get; init; }
    [Cell(10)] public bool IsScoreView { get; init; } = true;
    [Cell(11)] public bool IsBigScore { get; init; }
}
