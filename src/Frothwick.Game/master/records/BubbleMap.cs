namespace Frothwick.Master.Record;

/// <summary>A bubble source of a map.</summary>
[Cells(19, Deleted = 18)]
public sealed class BubbleMap : Row
{
    [Cell(1, Refers = typeof(Map))] public uint MapId { get; init; }
    [Cell(3, Refers = typeof(Bubble))] public uint BubbleId { get; init; }

    /// <summary>Seconds between two tries.</summary>
    [Cell(5)] public float IntervalTime { get; init; }

    /// <summary>The chance, 0 to 100, that a try releases a bubble.</summary>
    [Cell(6)] public float GeneratePercent { get; init; }

    [Cell(7)] public float NormalPercent { get; init; }
    [Cell(8)] public float FirePercent { get; init; }
    [Cell(9)] public float ThunderPercent { get; init; }
    [Cell(10)] public float WaterPercent { get; init; }
    [Cell(11)] public float RainbowPercent { get; init; }
    [Cell(12)] public float CycronPercent { get; init; }
    [Cell(14)] public Vector2 Position { get; init; }
    [Cell(16, Unit = 1f)] public Vector2 Direction { get; init; }
}
