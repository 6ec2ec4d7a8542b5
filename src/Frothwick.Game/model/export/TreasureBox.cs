namespace Frothwick.Model.Export;

/// <summary>A request for a treasure box.</summary>
public sealed class TreasureBox(Master.Record.TreasureBoxMap treasureBoxMap, bool isViewSecretBox)
{
    public uint Id { get; } = treasureBoxMap.TreasureBoxId;

    /// <summary>Where it appears.</summary>
    public Vector2 GeneratePosition { get; } = treasureBoxMap.GeneratePosition;

    /// <summary>Where it slides to.</summary>
    public Vector2 StartPosition { get; } = treasureBoxMap.StartPosition;

    /// <summary>It comes when the map is cleared, not at its start.</summary>
    public bool IsClearBox { get; } = treasureBoxMap.IsClearBox;

    public bool IsAutoOpen { get; } = treasureBoxMap.IsAutoOpen;

    public bool IsViewSecretBox { get; } = isViewSecretBox;
}
