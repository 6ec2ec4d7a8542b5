namespace Frothwick.Model.Base;

// Moves that several bosses make.
public abstract partial class Boss
{
    protected Vector2 Position => HitBox.Position;

    protected float VerticalSpeed { get; set; }

    protected float HorizonSpeed { get; set; }

    /// <summary>Both speeds at once.</summary>
    protected Vector2 Velocity
    {
        get => new(HorizonSpeed, VerticalSpeed);
        set => (HorizonSpeed, VerticalSpeed) = value;
    }

    /// <summary>Where the present speeds lead in this step.</summary>
    protected Vector2 NextPosition => Position + Velocity * Time.Delta;

    protected bool IsOnFloor => HitBox.MinPositionY <= Config.MIN_Y_POSITION;

    protected bool IsBelowScreen => HitBox.MaxPositionY < 0f;

    /// <summary>
    /// Whether a move at this speed ends at the target: the two round to the same point, or the target lay within the step.
    /// Without the second test a mover could swing about a target on a rounding border for ever.
    /// </summary>
    protected static bool StepToward(ref Vector2 position, Vector2 target, float speed)
    {
        Vector2 way = target - position;
        position += way.Normalized * speed * Time.Delta;
        return way.Length <= speed * Time.Delta || Motion.Round(position) == Motion.Round(target);
    }

    /// <summary>Where the player stands; the origin while there is none.</summary>
    protected static Vector2 PositionOf(Player? player) => player?.HitBox.Position ?? Vector2.Zero;

    /// <summary>Faces the way the move goes, and takes the parts along.</summary>
    protected virtual void SetPosition(Vector2 position)
    {
        SetImageDirection(position - Position);
        SetAllPosition(position);
    }

    /// <summary>Whether the anchor and the point round to the same whole numbers.</summary>
    protected bool HasReached(Vector2 point) => Motion.Round(Position) == Motion.Round(point);

    /// <summary>Moves the body and all its parts, without turning.</summary>
    protected void SetAllPosition(Vector2 position)
    {
        HitBox.SetPosition(position);
        foreach (Part part in Parts)
        {
            Attach(part);
        }
    }

    /// <summary>Puts a part in its place on the body, facing as the body does.</summary>
    protected void Attach(Part part, Vector2 shift = default)
    {
        part.SetPosition(Position + part.GetOffset(ImageDirection) + shift, ImageDirection);
    }

    protected void HideParts()
    {
        foreach (Part part in Parts)
        {
            part.SetActive(false);
        }
    }

    /// <summary>Takes one step toward the target and tells whether it has arrived.</summary>
    protected bool MoveToward(Vector2 target, float speed)
    {
        Vector2 position = Position;
        bool hasArrived = StepToward(ref position, target, speed);
        SetPosition(position);
        return hasArrived;
    }

    /// <summary>Sets the speeds for a walk toward the point.</summary>
    protected void HeadFor(Vector2 point, float speed) => Velocity = (point - Position).Normalized * speed;

    /// <summary>The diagonal, with both components 1 or -1, that leads toward the point.</summary>
    protected Vector2 DiagonalToward(Vector2 point)
    {
        Vector2 way = Motion.Round(point) - Motion.Round(Position);
        return new Vector2(way.X < 0f ? -1f : 1f, way.Y < 0f ? -1f : 1f);
    }

    /// <summary>The direction, turned back from the side of the field that the box has reached.</summary>
    protected Vector2 TurnAtSides(Vector2 direction)
    {
        direction.X = Rebound(direction.X, HitBox.MinPositionX <= Config.MIN_X_POSITION, HitBox.MaxPositionX >= Config.MAX_X_POSITION);
        return direction;
    }

    /// <summary>The direction, turned back from the sides, the floor and the ceiling.</summary>
    protected Vector2 Bounce(Vector2 direction)
    {
        direction.Y = Rebound(direction.Y, HitBox.MinPositionY <= Config.MIN_Y_POSITION, HitBox.MaxPositionY >= Config.MAX_Y_POSITION);
        return TurnAtSides(direction);
    }

    /// <summary>The nearest anchor at which the box is inside the field.</summary>
    protected Vector2 ClampToField(Vector2 position) => new(
        Math.Clamp(position.X, Config.MIN_X_POSITION + HitBox.Width / 2f, Config.MAX_X_POSITION - HitBox.Width / 2f),
        Math.Clamp(position.Y, Config.MIN_Y_POSITION, Config.MAX_Y_POSITION - HitBox.Height));

    private static float Rebound(float heading, bool isAtLowEnd, bool isAtHighEnd) => heading switch
    {
        > 0f when isAtHighEnd => -1f,
        < 0f when isAtLowEnd => 1f,
        _ => heading,
    };
}
