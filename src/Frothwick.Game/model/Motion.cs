namespace Frothwick.Model;

/// <summary>Small sums that moving objects do every step.</summary>
public static class Motion
{
    /// <summary>Counts a timer up by one step. On reaching the limit it starts over and the answer is true.</summary>
    public static bool Elapse(ref float timer, float limit) => Elapse(ref timer, limit, Time.Delta);

    /// <summary>The same for a timer that runs at its own pace.</summary>
    public static bool Elapse(ref float timer, float limit, float step)
    {
        timer += step;
        if (timer < limit)
        {
            return false;
        }

        timer = 0f;
        return true;
    }

    /// <summary>A speed after one step of slowing down, which stops at zero.</summary>
    public static float Brake(float speed, float deceleration)
    {
        return MathF.CopySign(MathF.Max(MathF.Abs(speed) - deceleration * Time.Delta, 0f), speed);
    }

    /// <summary>One step toward a point, each axis at its own speed. It lands exactly on the point and never overshoots.</summary>
    public static Vector2 Approach(Vector2 now, Vector2 end, Vector2 speed)
    {
        return new Vector2(Step(now.X, end.X, speed.X * Time.Delta), Step(now.Y, end.Y, speed.Y * Time.Delta));

        static float Step(float now, float end, float step) => step < MathF.Abs(end - now) ? now + MathF.CopySign(step, end - now) : end;
    }

    /// <summary>The unit vector at an angle in radians, anticlockwise from the right.</summary>
    public static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The nearest point with whole coordinates; halves go to the even neighbour.</summary>
    public static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));

    /// <summary>Exactly left or right.</summary>
    public static bool IsHorizontal(Vector2 direction) => direction == Vector2.Left || direction == Vector2.Right;

    /// <summary>Exactly up or down.</summary>
    public static bool IsVertical(Vector2 direction) => direction == Vector2.Up || direction == Vector2.Down;
}
