namespace Frothwick.Model.Base;

// Where the player is. Every measure is null without a player, so every comparison with it is then false.
public abstract partial class Enemy
{
    private const float ATTACK_COUNTER_Y_RANGE = 6;

    /// <summary>Whole rows from the enemy up to the player: 0 is level, below 0 the player is lower.</summary>
    protected float? RowsTo(Player? player) => player is null ? null : MathF.Round(player.HitBox.Position.Y) - MathF.Round(Position.Y);

    /// <summary>Whole columns from the enemy to the player, positive to the right.</summary>
    protected float? ColumnsTo(Player? player) => player is null ? null : MathF.Round(player.HitBox.Position.X) - MathF.Round(Position.X);

    protected Vector2? OffsetTo(Player? player) => player?.HitBox.Position - Position;

    protected float? AnchorDistanceTo(Player? player) => OffsetTo(player)?.Length;

    protected float? CenterDistanceTo(Player? player) => (player?.HitBox.CenterMiddlePosition - HitBox.CenterMiddlePosition)?.Length;

    /// <summary>Whether the player is near enough in height to be attacked.</summary>
    protected bool IsNearInHeight(Player? player) => OffsetTo(player)?.Y is >= -ATTACK_COUNTER_Y_RANGE and <= ATTACK_COUNTER_Y_RANGE;

    /// <summary>Heads for the player's column; in that column, or without a player, the direction stays.</summary>
    protected void HeadFor(Player? player)
    {
        if (ColumnsTo(player) is { } columns and not 0)
        {
            MoveDirection = columns > 0 ? Vector2.Right : Vector2.Left;
        }
    }

    /// <summary>Gives an enemy placed without a direction one, toward the player.</summary>
    protected void SetOffToward(Player? player)
    {
        if (MoveDirection == Vector2.Zero)
        {
            HeadFor(player);
        }
    }

    /// <summary>The same, but it does not wait for a player: without one the enemy sets off to the left.</summary>
    protected void SetOff(Player? player)
    {
        SetOffToward(player);
        if (player is null && MoveDirection == Vector2.Zero)
        {
            MoveDirection = Vector2.Left;
        }
    }
}
