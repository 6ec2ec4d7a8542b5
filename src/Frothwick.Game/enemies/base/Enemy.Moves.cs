namespace Frothwick.Model.Base;

// Speeds, the questions an enemy asks of the map, and the position step.
public abstract partial class Enemy
{
    private readonly Vector2 moveBoxOffset;

    protected Vector2 Position => HitBox.Position;

    /// <summary>The box that meets the map; smaller than the hit box, so that enemies slip round corners.</summary>
    protected CheckBox MoveBox { get; }

    protected Vector2 MoveDirection { get; set; }

    protected float HorizonSpeed { get; set; }

    protected float VerticalSpeed { get; set; }

    /// <summary>The move that the present speeds make in this step.</summary>
    protected Vector2 Stride => Speed * GetMoveTimeDelta();

    private Vector2 Speed => new(HorizonSpeed, VerticalSpeed);

    protected void SetSpeed(float horizontal, float vertical)
    {
        HorizonSpeed = horizontal;
        VerticalSpeed = vertical;
    }

    protected void Stop() => SetSpeed(0, 0);

    protected void Fall() => SetSpeed(0, -GetParam().MaxVerticalFallSpeed);

    protected void Walk() => Walk(GetParam().HorizontalSpeed);

    protected void Walk(float speed) => SetSpeed(speed * MoveDirection.X, 0);

    /// <summary>Full speed along both components of the direction.</summary>
    protected void Cruise() => SetSpeed(GetParam().HorizontalSpeed * MoveDirection.X, GetParam().VerticalSpeed * MoveDirection.Y);

    protected void ReverseX() => MoveDirection = new Vector2(-MathF.Sign(MoveDirection.X), MoveDirection.Y);

    protected void ReverseY() => MoveDirection = new Vector2(MoveDirection.X, -MathF.Sign(MoveDirection.Y));

    /// <summary>What the move box would meet at the present speeds.</summary>
    protected Probe Look(Map map) => Look(map, Stride);

    protected Probe Look(Map map, Vector2 move) => new(MoveBox, map, move);

    protected bool IsOnFloor(Map map) => Look(map).IsGrounded;

    protected bool IsWallAhead(Map map) => Look(map).StopsSideways(MoveDirection.X);

    /// <summary>Turns round at a wall on the side moved toward, and says whether it did.</summary>
    protected bool TurnAtWallAhead(Map map)
    {
        bool turns = IsWallAhead(map);
        if (turns)
        {
            ReverseX();
        }

        return turns;
    }

    /// <summary>Heads away from a wall on either side, right first, whatever the direction; answers the number of walls met.</summary>
    protected int TurnAtWalls(Map map) => TurnAtWalls(Look(map));

    protected int TurnAtWalls(Probe probe) => (TurnAwayFrom(probe, Vector2.Right) ? 1 : 0) + (TurnAwayFrom(probe, Vector2.Left) ? 1 : 0);

    /// <summary>Flies straight on, flipping each component of the direction that a surface stops.</summary>
    protected void Bounce(Map map, CheckBox verticalBox)
    {
        Cruise();
        if (new Probe(verticalBox, map, Stride).WallVertical(MoveDirection.Y) && MoveBox.IsInFreeAir(map))
        {
            ReverseY();
        }

        TurnAtWallAhead(map);
        Cruise();
    }

    protected Vector2 GetPosition(Map map) => GetPosition(map, Stride, HitBox.Width);

    /// <summary>Where a move ends: walls and the side limits for a body of this width stop it sideways, and the height wraps.</summary>
    protected Vector2 GetPosition(Map map, Vector2 move, float width)
    {
        float x = Position.X + move.X;
        if (Look(map, move).StopsSideways(move.X) || Field.ReachesLimitAhead(x, move.X, width))
        {
            x = Position.X;
        }

        return new Vector2(x, Field.WrapY(Position.Y + move.Y, HitBox.Height));
    }

    /// <summary>
    /// Puts a move that ends on a floor exactly onto the floor line. The floor probe looks a little below the feet, so an
    /// enemy stops falling before it crosses the line: it is the place of arrival that has to be tested.
    /// </summary>
    protected Vector2 SnapToFloor(Map map, Vector2 position)
    {
        Vector2 move = position - Position;
        float line = MathF.Round(position.Y);
        if (move.Y > 0 || position.Y == line)
        {
            return position;
        }

        bool crossesFloor = move.Y < 0 && Look(map, move).IsGrounded;
        MoveBox.SetPosition(position + moveBoxOffset);
        bool arrivesOnFloor = Look(map, new Vector2(move.X, 0)).IsGrounded;
        MoveBox.SetPosition(Position + moveBoxOffset);
        return crossesFloor || arrivesOnFloor ? new Vector2(position.X, line) : position;
    }

    protected virtual void SetPosition(Vector2 position)
    {
        if (Status == StatusType.Catch)
        {
            position += CATCH_FIX_POSITION;
        }

        HitBox.SetPosition(position);
        MoveBox.SetPosition(position + moveBoxOffset);
    }

    private bool TurnAwayFrom(Probe probe, Vector2 side)
    {
        bool turns = probe.Stops(side);
        if (turns)
        {
            MoveDirection = -side;
        }

        return turns;
    }
}
