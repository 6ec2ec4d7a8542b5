namespace Frothwick.Model.Export;

/// <summary>A request for an enemy.</summary>
public sealed class Enemy(uint enemyId, Vector2 generatePosition, Vector2 startPosition, Vector2 direction, bool isMuteki, uint foodId)
{
    public uint EnemyId { get; } = enemyId;

    /// <summary>Where it appears.</summary>
    public Vector2 GeneratePosition { get; } = generatePosition;

    /// <summary>Where it moves to before it starts to act.</summary>
    public Vector2 StartPosition { get; } = startPosition;

    public Vector2 Direction { get; } = direction;

    /// <summary>It is invincible, and does not count among the enemies left.</summary>
    public bool IsMuteki { get; } = isMuteki;

    public uint FoodId { get; } = foodId;
}
