using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>
/// Foretells the player's moves from its own speeds, on a value that can be copied, so that thousands of futures fit in a tick.
/// A test holds it to the real player, move for move.
/// </summary>
internal sealed record Physics(Terrain Terrain, float Walk, float Air, float Leap, float Gravity, float SlowFall, float QuickFall)
{
    public static Physics Of(Model.Player player, Terrain terrain) => new(
        terrain,
        player.WalkSpeed,
        player.MaxAirSpeed,
        player.GetJumpSpeed(),
        player.GetGravity(),
        player.GetFallSpeed(new InputController.InputObject { Up = ButtonState.HELD }),
        player.GetFallSpeed(new InputController.InputObject { Down = ButtonState.HELD }));

    /// <summary>One tick. The answer is true when the body has just bounced off the bubble under its feet.</summary>
    public bool Step(ref Body body, Buttons held, bool isOverBubble)
    {
        bool hasBounced = false;
        if (body.IsJump)
        {
            FollowArc(ref body, isOverBubble);
        }
        else
        {
            hasBounced = FindFooting(ref body, held, isOverBubble);
        }

        body.WasJumpHeld = (held & Buttons.Jump) != 0;
        Steer(ref body, (held & Buttons.Right) != 0 ? 1 : (held & Buttons.Left) != 0 ? -1 : 0);
        Move(ref body);
        return hasBounced;
    }

    private void FollowArc(ref Body body, bool isOverBubble)
    {
        body.Speed.Y -= Gravity * Time.TICK;
        if (body.Speed.Y <= 0 && (isOverBubble || body.Speed.Y <= -Leap || IsOverFloor(body)))
        {
            (body.Speed.Y, body.IsJump) = (0, false);
        }
    }

    private bool FindFooting(ref Body body, Buttons held, bool isOverBubble)
    {
        bool isJumpHeld = (held & Buttons.Jump) != 0;
        if (IsOverFloor(body))
        {
            body.IsJump = isJumpHeld && !body.WasJumpHeld;
            body.Speed.Y = body.IsJump ? Leap : 0;
            return false;
        }

        body.IsJump = isOverBubble && (isJumpHeld || body.WasJumpHeld);
        body.Speed.Y = body.IsJump ? Leap : (held & Buttons.Down) != 0 ? -QuickFall : (held & Buttons.Up) != 0 ? -SlowFall : -Walk;
        return body.IsJump;
    }

    private void Steer(ref Body body, float steering)
    {
        body.Facing = steering == 0 ? body.Facing : steering;
        if (!body.IsJump)
        {
            body.Speed.X = steering * Walk / (body.Speed.Y < 0 ? Model.Player.FALL_HORIZONTAL_COEFFICIENT : 1);
        }
        else if (steering != 0)
        {
            body.Speed.X = steering * MathF.Min(steering * body.Speed.X + Model.Player.JUMP_HORIZONTAL_BRAKE_COEFFICIENT * Time.TICK, Air);
        }
    }

    private void Move(ref Body body)
    {
        Vector2 from = body.Position;
        Vector2 move = body.Speed * Time.TICK;
        var to = new Vector2(
            move.X != 0 && Terrain.IsBlocked(from, move) ? from.X : from.X + move.X,
            Model.Field.WrapY(from.Y + move.Y, Config.Object.Player.HEIGHT));
        bool isOnFloor = false;
        if (!body.IsJump)
        {
            // The player is set onto a floor twice a tick: after its own move, and after the push of bubbles.
            to.Y = to.Y <= from.Y && Terrain.IsOnFloor(from, to - from) ? Snap(to.Y) : to.Y;
            isOnFloor = Terrain.IsOnFloor(to, Vector2.Zero);
            to.Y = isOnFloor ? Snap(to.Y) : to.Y;
        }

        body.Position = to;
        body.IsStanding = isOnFloor && body.Speed.Y == 0;

        static float Snap(float y) => MathF.Round(y) + Model.Player.HEIGHT_ABOVE_FLOOR;
    }

    private bool IsOverFloor(in Body body) => Terrain.IsOnFloor(body.Position, new Vector2(0, body.Speed.Y * Time.TICK));
}
