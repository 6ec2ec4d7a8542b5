namespace Frothwick.Master.Record;

/// <summary>A kind of shot.</summary>
[Cells(22, Deleted = 21)]
public sealed class Shot : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public float Width { get; init; }
    [Cell(4)] public float Height { get; init; }
    [Cell(5)] public Master.Shot.MoveType MoveType { get; init; }
    [Cell(6)] public Master.Shot.PlayerEffectType PlayerEffectType { get; init; }

    /// <summary>The shot is not told that it hit a player.</summary>
    [Cell(7)] public bool IsPlayerThrought { get; init; }

    [Cell(8)] public Master.Shot.EnemyEffectType EnemyEffectType { get; init; }

    /// <summary>The food that an enemy carried away by the shot drops.</summary>
    [Cell(9, Refers = typeof(Food))] public uint EnemyFoodId { get; init; }

    [Cell(11)] public bool IsEnemyThrough { get; init; }

    /// <summary>The shot also acts on enemies held in bubbles.</summary>
    [Cell(12)] public bool IsBubbleEnemyTarget { get; init; }

    [Cell(13)] public Master.Shot.BossEffectType BossEffectType { get; init; }
    [Cell(14)] public bool IsBossThrough { get; init; }
    [Cell(15)] public float Speed { get; init; }
    [Cell(16)] public float ChargeTime { get; init; }
    [Cell(17)] public float HitTime { get; init; }
    [Cell(18)] public bool IsWallThrough { get; init; }
    [Cell(19)] public bool IsFrameThrough { get; init; }

    /// <summary>More than one shot of this kind may exist at once.</summary>
    [Cell(20)] public bool IsSameTimeExist { get; init; } = true;
}
