/*
 * Holds one line of the enemy table, which the loader fills through reflection by the cell
 * indexes, so a moved column needs its index changed here. Numeric cells must hold whole numbers:
 * an empty or fractional one makes the loader replace the entire line with a blank row marked
 * deleted, which lookups skip. Cell 32 is not bound to a property.
 */
namespace Frothwick.Master.Record;

/// <summary>A kind of enemy. The movement values that begin with Attack hold while it is angry.</summary>
[Cells(34, Deleted = 33)]
public sealed class Enemy : Row
{
    [Cell(1)] public string Name { get; init; } = "";
    [Cell(2)] public string PrefabName { get; init; } = "";
    [Cell(3)] public uint Score { get; init; }
    /// <summary>
    /// The number is converted without checking that the enumeration defines it, so an unknown
    /// value loads silently.
    /// </summary>
    [Cell(4)] public Master.Enemy.MoveType MoveType { get; init; }

    /// <summary>A value of the ability enumeration of the enemy's behaviour class.</summary>
    [Cell(5)] public int AbilityTypeValue { get; init; }

    /// <summary>
    /// Float cells are multiplied by 0.001, so 2000 reads as 2.
    /// </summary>
    [Cell(6)] public float XTime { get; init; }
    [Cell(7)] public float YTime { get; init; }
    /// <summary>
    /// Read as written, since Unit scales only floats and vectors.
    /// </summary>
    [Cell(8)] public int AttackCount { get; init; }
    [Cell(9)] public float MoveHorizontalAngle { get; init; }
    [Cell(10)] public float MaxVerticalFallSpeed { get; init; }
    [Cell(11)] public float FallAcceleration { get; init; }
    [Cell(12)] public float HorizontalSpeed { get; init; }
    [Cell(13)] public float VerticalSpeed { get; init; }
    [Cell(14)] public float JumpSpeed { get; init; }
    [Cell(15)] public float JumpHorizontalSpeed { get; init; }
    [Cell(16)] public float JumpWaitTime { get; init; }
    [Cell(17)] public float MiniJumpSpeed { get; init; }
    [Cell(18)] public float MiniJumpHorizontalSpeed { get; init; }
    /// <summary>
    /// Cells 19 to 27 repeat cells 10 to 18 in the same order, nine further on.
    /// </summary>
    [Cell(19)] public float AttackMaxVerticalFallSpeed { get; init; }
    [Cell(20)] public float AttackFallAcceleration { get; init; }
    [Cell(21)] public float AttackHorizontalSpeed { get; init; }
    [Cell(22)] public float AttackVerticalSpeed { get; init; }
    [Cell(23)] public float AttackJumpSpeed { get; init; }
    [Cell(24)] public float AttackJumpHorizontalSpeed { get; init; }
    [Cell(25)] public float AttackJumpWaitTime { get; init; }
    [Cell(26)] public float AttackMiniJumpSpeed { get; init; }
    [Cell(27)] public float AttackMiniJumpHorizontalSpeed { get; init; }
    [Cell(28)] public float ShotGenerateWaitTime { get; init; }
    [Cell(29)] public float ShotWaitTime { get; init; }
    [Cell(30)] public float ShotAnimationTime { get; init; }

    /// <summary>The food dropped instead of the usual one after Fimbro's heart has hit.</summary>
    [Cell(31, Refers = typeof(Food))] public uint FimbroHeartFoodId { get; init; }
}
