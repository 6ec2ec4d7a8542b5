namespace Frothwick.Master.Record;

/// <summary>What the rows of the enemy, boss and helper shot tables share.</summary>
public abstract class HoldShot : Row
{
    [Cell(3, Refers = typeof(Shot))] public uint ShotId { get; init; }

    /// <summary>Where the shot starts, relative to its owner.</summary>
    [Cell(5)] public Vector2 Offset { get; init; }
}
