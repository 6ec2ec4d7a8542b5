namespace Frothwick.Model;

// The travel, which walls stop, and the floating, which only air, other bubbles and the player steer.
public sealed partial class Bubble
{
    public const float MOVE_DIRECTION_TIME = 0.15f;
    public const float OTHER_BUBBLE_PUSH_TIME = 0.083f;
    public const float OTHER_BUBBLE_PUSH_COEFFICIENT = 1.25f;
    public const float PLAYER_PUSH_SPEED = 13.108f;

    // On this map a caught enemy that sinks out of the bottom is carried back up.
    private const uint UPDRAFT_MAP_ID = 156;

    private float tmpShotRange;
    private float moveDirectionTimer;
    private float otherBubblePushTimer;

    /// <summary>The direction of the travel, later of the drift. A diagonal blow is longer than 1, and so goes further.</summary>
    public Vector2 MoveDirection { get; private set; }

    public Vector2 OtherBubbelPushDrection { get; private set; }

    public Vector2 PlayerPushDirection { get; private set; }

    private Vector2 TravelStep => MoveDirection * (shotSpeed * Time.Delta);

    private void Travel(Map map)
    {
        tmpShotRange += shotSpeed * Time.Delta;
        if (tmpShotRange >= shotRange || HitsSideWall(map) || HitsFloorOrCeiling(map))
        {
            Status = StatusType.Phase1;
            MoveDirection = Vector2.Zero;

            // Both are then due in the next step.
            moveDirectionTimer = MOVE_DIRECTION_TIME;
            otherBubblePushTimer = OTHER_BUBBLE_PUSH_TIME;
        }
    }

    private bool HitsSideWall(Map map) => new Probe(HitBox, map, TravelStep).WallSide(MoveDirection.X);

    /// <summary>Only a diagonal blow is stopped: one straight up or down passes through.</summary>
    private bool HitsFloorOrCeiling(Map map) => MoveDirection.X != 0f && new Probe(HitBox, map, TravelStep).WallVertical(MoveDirection.Y);

    private void Float(Map map, Player? player, IReadOnlyList<Bubble> others)
    {
        if (Motion.Elapse(ref moveDirectionTimer, MOVE_DIRECTION_TIME))
        {
            MoveDirection = GetMoveDirection(map);
        }

        PlayerPushDirection = GetPlayerPushDirection(player);

        if (Motion.Elapse(ref otherBubblePushTimer, OTHER_BUBBLE_PUSH_TIME))
        {
            OtherBubbelPushDrection = IsFloating ? GetOtherBubblePushDirection(others) : Vector2.Zero;
        }
    }

    /// <summary>In still air a bubble drifts on as it did; one that has just stopped makes for the middle of the field.</summary>
    private Vector2 GetMoveDirection(Map map)
    {
        var air = Vector2.Zero;
        foreach (float x in (ReadOnlySpan<float>)[HitBox.MinPositionX, HitBox.Position.X, HitBox.MaxPositionX])
        {
            foreach (float y in (ReadOnlySpan<float>)[HitBox.MinPositionY, HitBox.CenterMiddlePosition.Y, HitBox.MaxPositionY])
            {
                air += GetAirDirection(new Vector2(x, y), map);
            }
        }

        if (air != Vector2.Zero)
        {
            return air.Normalized;
        }

        if (MoveDirection != Vector2.Zero)
        {
            return MoveDirection;
        }

        return HitBox.Position.Y < Config.Object.Map.HEIGHT / 2f ? Vector2.Up : Vector2.Down;
    }

    private Vector2 GetAirDirection(Vector2 position, Map map)
    {
        var direction = map.GetAirDirection(position);
        return direction != Vector2.Zero ? direction : GetExceptionAirFlow(position, map);
    }

    private Vector2 GetExceptionAirFlow(Vector2 position, Map map) =>
        isCatch && position.Y < 0f && map.Id == UPDRAFT_MAP_ID ? Vector2.Up : Vector2.Zero;

    private Vector2 GetPlayerPushDirection(Player? player) =>
        IsFloating && player is not null && player.CheckPushOfBubble(this) ? player.ImageDirection : Vector2.Zero;

    private Vector2 GetOtherBubblePushDirection(IReadOnlyList<Bubble> others)
    {
        var push = Vector2.Zero;
        for (int i = 0; i < others.Count; i++)
        {
            var other = others[i];
            if (other.IsPush() && other.UniqId != UniqId && other.HitBox.IsObjectOverlapping(HitBox))
            {
                // Bubbles at the very same point have no direction to part in, so one is drawn.
                var away = HitBox.Position - other.HitBox.Position;
                push = away == Vector2.Zero ? new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1)) : push + away.Normalized;
            }
        }

        return push;
    }

    private Vector2 GetPosition(float airFlowSpeed)
    {
        float speed = IsTravelling ? shotSpeed : IsFloating ? airFlowSpeed : 0f;
        float dt = Time.Delta;
        return HitBox.Position
            + speed * MoveDirection * dt
            + OTHER_BUBBLE_PUSH_COEFFICIENT * speed * OtherBubbelPushDrection * dt
            + PLAYER_PUSH_SPEED * PlayerPushDirection * dt;
    }

    /// <summary>An empty bubble that leaves the field is lost. One with an enemy wraps or bounces, as the map says.</summary>
    private void SetPosition(Vector2 position, Map map)
    {
        var (x, y) = position;
        if (!Field.IsInsideSideLimits(x, HitBox.Width))
        {
            x = HitBox.Position.X;
        }

        if (Field.IsBelowBottom(y, HitBox.Height) || Field.IsAboveTop(y))
        {
            if (!isCatch)
            {
                Remove();
            }
            else if (map.IsWarpBubble)
            {
                y = Field.WrapY(y, HitBox.Height);
            }
            else
            {
                MoveDirection = new Vector2(MoveDirection.X, -MoveDirection.Y);
                y = Math.Clamp(y, Config.MIN_TELEPORT_Y - HitBox.Height, Config.MAX_TELEPORT_Y);
            }
        }

        HitBox.SetPosition(new Vector2(x, y));
        chainBox.SetPosition(ChainBoxPosition);
    }
}
