namespace Frothwick.Model.Export;

/// <summary>A request for a food.</summary>
public sealed class Food(
    uint foodId,
    Vector2 position,
    Vector2 force,
    Model.Food.Type type,
    Model.Food.MoveType moveType,
    float gettingTime,
    bool isTreasure,
    bool isAutoRemove,
    float noCheckBottomRange,
    int seNumber)
{
    public uint FoodId { get; } = foodId;

    public Vector2 Position { get; } = position;

    /// <summary>The speed with which it is thrown.</summary>
    public Vector2 Force { get; } = force;

    public Model.Food.Type Type { get; } = type;

    public Model.Food.MoveType MoveType { get; } = moveType;

    /// <summary>Seconds before it can be collected.</summary>
    public float GetttingTime { get; } = gettingTime;

    public bool IsTreasure { get; } = isTreasure;

    public bool IsAutoRemove { get; } = isAutoRemove;

    /// <summary>The band at the top of the field in which it does not land.</summary>
    public float NoCheckBottomRange { get; } = noCheckBottomRange;

    public int SENumber { get; } = seNumber;

    /// <summary>A food that flies in an arc and does not last.</summary>
    public static Food Thrown(uint foodId, Vector2 position, Vector2 force, Model.Food.Type type, float gettingTime, bool isTreasure)
    {
        return new Food(
            foodId,
            position,
            force,
            type,
            Model.Food.MoveType.GravityFall,
            gettingTime,
            isTreasure,
            isAutoRemove: true,
            noCheckBottomRange: 0f,
            Config.Sound.SE.Number.GET_FOOD);
    }
}
