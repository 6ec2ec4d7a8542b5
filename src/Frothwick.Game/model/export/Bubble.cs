namespace Frothwick.Model.Export;

/// <summary>A request for a bubble.</summary>
public sealed class Bubble(
    uint bubbleId,
    Vector2 position,
    Vector2 direction,
    Model.Bubble.Type type,
    float shotRange,
    float shotSpeed,
    bool isFirstCheck)
{
    public uint BubbleId { get; } = bubbleId;

    public Vector2 Position { get; } = position;

    public Vector2 Direction { get; } = direction;

    public Model.Bubble.Type Type { get; } = type;

    /// <summary>How far it travels before it floats.</summary>
    public float ShotRange { get; } = shotRange;

    public float ShotSpeed { get; } = shotSpeed;

    /// <summary>It bursts at once if it was blown straight into a wall.</summary>
    public bool IsFirstCheck { get; } = isFirstCheck;
}
