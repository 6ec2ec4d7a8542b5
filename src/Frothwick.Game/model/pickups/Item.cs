/*
 * Moves a collectable item until it rests on a floor, and tracks whether it is locked or may be
 * collected. Update sets the drawing order, moves the item unless its position is held, then
 * advances the timers and the sprite. A landing sets the hold flag, which ends the movement. The
 * lock is separate from this: it blocks collecting and changes the drawing order, but does not
 * stop the fall.
 */
using ItemBox = Frothwick.Config.Object.Item.MoveBox;
using ItemOrder = Frothwick.Config.ZOrder.Object.Item;

namespace Frothwick.Model;

/// <summary>Something to collect for its effect, which the round runner carries out. It falls through ceilings.</summary>
public sealed partial class Item(uint uniqId, Export.Item exportItem, Master.Record.Item item)
    : Base.Pickup(
        new(uniqId, ItemOrder.MAIN, ItemOrder.SUB),
        new(exportItem.Position, item.Width, item.Height),
        new(ItemBox.OFFSET, ItemBox.WIDTH, ItemBox.HEIGHT),
        exportItem.Force)
{
    public const float AUTO_REMOVE_TIME = 18.1f;
    /// <summary>
    /// The most negative speed that gravity can reach. The steady fall does not use it.
    /// </summary>
    public const float MAX_FALL_SPEED = -30f;

    /// <summary>The one item that looks different while it is locked.</summary>
    public const uint CAPTIVE_ID = 84;

    private const int LOCKED_SPRITE_INDEX = 0;
    private const int FREE_SPRITE_INDEX = 1;

    private readonly float gettingTime = exportItem.GetttingTime;
    private readonly bool isAutoRemove = exportItem.IsAutoRemove;
    /// <summary>
    /// An item thrown with a force follows an arc, and one without sinks at a steady speed.
    /// </summary>
    private readonly bool isGravity = exportItem.Force != Vector2.Zero;
    /// <summary>
    /// Starts as the exporter wishes and turns true on landing. Nothing here turns it back, so a
    /// landed item does not fall again by itself.
    /// </summary>
    private bool isPositionHold = exportItem.IsPositionHold;

    public uint Id { get; } = item.Id;

    public EffectType NowEffectType { get; } = item.EffectType;

    public int NowEffectValue { get; } = item.EffectValue;

    public uint Score { get; } = item.Score;

    public bool IsBigScore { get; } = item.IsBigScore;

    /// <summary>
    /// A special sound of 0 or less means none, and the sound of the item's record is used.
    /// </summary>
    public int SENumber { get; } = exportItem.SpecialSENumber > 0 ? exportItem.SpecialSENumber : item.SENumber;

    public bool IsFoodLock { get; } = exportItem.IsFoodLock;

    public bool IsDieReset { get; } = exportItem.IsDieReset;

    public bool IsRemoveMapClear { get; } = item.IsRemoveMapClear;

    public bool IsLocked { get; private set; }

    public void Lock() => IsLocked = true;

    public void UnLock() => IsLocked = false;

    /// <summary>It can be collected.</summary>
    public bool IsGetting() => IsGettingTimeOver && !IsLocked;

    public void Update(Map? map)
    {
        // Set anew in each update, so a call to Lock or UnLock shows in the drawing order from the
        // next one.
        SetZOrder(IsLocked ? ItemOrder.LOCK_MAIN : ItemOrder.MAIN, IsLocked ? ItemOrder.LOCK_SUB : ItemOrder.SUB);
        if (!isPositionHold)
        {
            var position = GetPosition(map);
            SetPosition(position.X, position.Y, map);
        }

        UpdateGetting(gettingTime);
        if (isAutoRemove)
        {
            UpdateAutoRemove(AUTO_REMOVE_TIME);
        }

        UpdateAnimation();
    }

    public void SetPosition(float x, float y, Map? map)
    {
        // Only a held or locked item is rounded onto the floor here. One in free fall gets its
        // landing from GetPosition.
        bool meetsFloor = (isPositionHold || IsLocked) && y < HitBox.Position.Y && IsOnFloor(map, Move.X);
        Place(x, meetsFloor ? MathF.Round(y) : y);
    }

    public void UpdateAnimation()
    {
        if (Id == CAPTIVE_ID)
        {
            HoldSpriteIndex = IsLocked ? LOCKED_SPRITE_INDEX : FREE_SPRITE_INDEX;
        }
    }

    private Vector2 GetPosition(Map? map)
    {
        var from = HitBox.Position;
        // The speed must already be below 0, so an item that begins at speed 0 makes at least one
        // step before it can land.
        if (VerticalSpeed < 0f && IsOnFloor(map, 0f))
        {
            Stop();
            isPositionHold = true;
            return new Vector2(from.X, MathF.Round(from.Y));
        }

        // Both speeds are negative, so Max is what limits the fall: -31 becomes -30.
        VerticalSpeed = isGravity ? MathF.Max(VerticalSpeed - Config.GRAVITY * Time.Delta, MAX_FALL_SPEED) : -FALL_SPEED;
        var to = from + Move;
        // A step past the side limits keeps the old x, while the vertical part of the move still
        // counts.
        return new Vector2(Field.IsInsideSideLimits(to.X, HitBox.Width) ? to.X : from.X, Field.WrapY(to.Y, HitBox.Height));
    }

    /// <summary>
    /// The item needs solid chips below and free air around its own box. Inside a ceiling the
    /// second test fails, so it goes on falling until it has left the wall.
    /// </summary>
    private bool IsOnFloor(Map? map, float moveDiffX) =>
        map is not null
        && MoveBox.CheckBottomChips(map, MathF.Abs(Move.Y), moveDiffX, Config.Object.Map.Chip.WALL_AND_FRAME)
        && MoveBox.IsInFreeAir(map);
}
