namespace Frothwick.Model.Export;

/// <summary>A request for a shot.</summary>
public sealed class Shot(
    uint shotId,
    Vector2 position,
    Vector2 shotDirection,
    Vector2 imageDirection,
    uint relationUniqId,
    bool isAttackMode)
{
    public uint ShotId { get; } = shotId;

    public Vector2 Position { get; } = position;

    public Vector2 ShotDirection { get; } = shotDirection;

    public Vector2 ImageDirection { get; } = imageDirection;

    /// <summary>The owner that the shot is tied to; 0 for none.</summary>
    public uint RelationUniqId { get; } = relationUniqId;

    /// <summary>The owner was angry when it fired.</summary>
    public bool IsAttackMode { get; } = isAttackMode;

    /// <summary>Spawned by another shot of its kind.</summary>
    public bool IsChild { get; private set; }

    /// <summary>The place in a chain of segments, such as a stream of water.</summary>
    public int ChainCount { get; private set; }

    /// <summary>The attack of a special bubble.</summary>
    public bool IsBubble { get; private set; }

    public float DelayTime { get; private set; }

    /// <summary>The offset that the shot keeps from an owner it follows.</summary>
    public Vector2 TrakkingOffset { get; private set; }

    public void SetOptions(bool isChild, int chainCount, bool isBubble, float delayTime, Vector2 trakkingOffset)
    {
        IsChild = isChild;
        ChainCount = chainCount;
        IsBubble = isBubble;
        DelayTime = delayTime;
        TrakkingOffset = trakkingOffset;
    }
}
