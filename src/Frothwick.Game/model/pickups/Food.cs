/*
 * Moves a food frame by frame until it lands, and keeps its timers for being collectable and for
 * vanishing. Update asks GetPosition for the next place, wraps its height, and hands it to
 * SetPosition, which rounds it when a floor is met. The move type steers all of this: a landing
 * turns it to Hold, and from then on the food stays where it is.
 */
using FoodBox = Frothwick.Config.Object.Food.MoveBox;

namespace Frothwick.Model;

/// <summary>Something to collect for points. It lands on floors, but no wall stops it sideways.</summary>
public sealed partial class Food(uint uniqId, Export.Food exportFood, Master.Record.Food food)
    : Base.Pickup(
        new(uniqId, Config.ZOrder.Object.Food.MAIN, Config.ZOrder.Object.Food.SUB),
        new(exportFood.Position, food.Width, food.Height),
        new(FoodBox.OFFSET, FoodBox.WIDTH, FoodBox.HEIGHT),
        exportFood.Force)
{
    public const float AUTO_REMOVE_TIME = 10.033f;

    private readonly float gettingTime = exportFood.GetttingTime;
    private readonly bool isAutoRemove = exportFood.IsAutoRemove;
    private readonly float noCheckBottomRange = exportFood.NoCheckBottomRange;
    private MoveType moveType = exportFood.MoveType;

    public uint Id { get; } = food.Id;

    public string PrefabName { get; } = food.PrefabName;

    public Type FoodType { get; } = exportFood.Type;

    public bool IsTreasure { get; } = exportFood.IsTreasure;

    /// <summary>
    /// The source of the food picks the column of the table, so the same food can be worth
    /// different points. A source of None gives 0.
    /// </summary>
    public uint Score { get; } = exportFood.Type switch
    {
        Type.Timer => food.TimerScore,
        Type.Enemy => food.EnemyScore,
        Type.RoundClear => food.RoundClearScore,
        Type.Bounus => food.BounusScore,
        _ => 0,
    };

    public bool IsScoreView { get; } = food.IsScoreView;

    public bool IsBigScore { get; } = food.IsBigScore;

    public int SENumber { get; } = exportFood.SENumber;

    /// <summary>It can be collected.</summary>
    public bool IsGetting => IsGettingTimeOver;

    /// <summary>
    /// The wrap is applied here, between GetPosition and SetPosition, so both of those work with
    /// plain heights.
    /// </summary>
    public void Update(Map? map)
    {
        var position = GetPosition(map);
        SetPosition(position.X, Field.WrapY(position.Y, HitBox.Height), map);
        UpdateGetting(gettingTime);
        if (isAutoRemove)
        {
            UpdateAutoRemove(AUTO_REMOVE_TIME);
        }
    }

    /// <summary>A food that comes down onto a floor sits exactly on it.</summary>
    public void SetPosition(float x, float y, Map? map)
    {
        // Must be read before Place moves the hit box, since both differences below are measured
        // from it.
        var from = HitBox.Position;
        // A wrap from the bottom to the top makes y larger, so it does not count as coming down.
        bool isComingDown = moveType != MoveType.FallBottom && y < from.Y;
        bool meetsFloor = isComingDown && map is not null && MoveBox.IsOnGround(map, from.Y - y, x - from.X);
        Place(x, meetsFloor ? MathF.Round(y) : y);
    }

    private Vector2 GetPosition(Map? map)
    {
        var position = HitBox.Position;
        if (moveType == MoveType.Hold)
        {
            return position;
        }

        // Tested before the speed changes, so the reach of the floor check is the step of the
        // previous frame. Rounding then takes out what is left of the fraction: 4.1 becomes 4.
        if (IsLanding(map))
        {
            Stop();
            moveType = MoveType.Hold;
            return new Vector2(position.X, MathF.Round(position.Y));
        }

        // An arc gains speed with time, while the other moves are set to the same speed anew in
        // each frame.
        VerticalSpeed = moveType == MoveType.GravityFall ? VerticalSpeed - Config.GRAVITY * Time.Delta : -FALL_SPEED;
        return position + Move;
    }

    private bool IsLanding(Map? map)
    {
        if (moveType == MoveType.FallBottom)
        {
            return HitBox.Position.Y <= Config.MIN_Y_POSITION;
        }

        // A rising food passes floors, as its speed is above 0. The range cuts off a strip at the
        // top of the field: with a range of 3, a food lands only where its rounded height is less
        // than HEIGHT - 3.
        return map is not null
            && VerticalSpeed <= 0f
            && Config.Object.Map.HEIGHT - noCheckBottomRange > MathF.Round(HitBox.Position.Y)
            && MoveBox.IsOnGround(map, MathF.Abs(Move.Y), Move.X);
    }
}
