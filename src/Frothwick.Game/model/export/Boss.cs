namespace Frothwick.Model.Export;

/// <summary>A request for a boss.</summary>
public sealed class Boss(Master.Record.BossMap bossMap)
{
    public uint BossId { get; } = bossMap.BossId;

    public uint Score { get; } = bossMap.Score;

    public uint Life { get; } = bossMap.Life;

    /// <summary>The life it has again after it escapes from a bubble.</summary>
    public uint MinLife { get; } = bossMap.MinLife;

    public Vector2 StartPosition { get; } = bossMap.StartPosition;

    public Vector2 Direction { get; } = Vector2.Left;
}
