using Frothwick.Tools.Headless;

namespace Frothwick.Tools.Pilot;

/// <summary>All of the player that its next move depends on.</summary>
internal struct Body
{
    public Vector2 Position;
    public Vector2 Speed;
    public float Facing;
    public bool IsJump;
    public bool WasJumpHeld;

    /// <summary>At rest on a floor, so that a jump would start.</summary>
    public bool IsStanding;

    /// <summary>Falling feet burst a bubble, unless they are still in the arc of a jump.</summary>
    public readonly bool IsDropping => !IsJump && Speed.Y < 0;

    public static Body Of(Model.Player player, Buttons held, Terrain terrain) => new()
    {
        Position = player.HitBox.Position,
        Speed = player.Speed,
        Facing = player.ImageDirection.X,
        IsJump = player.IsLeaping,
        WasJumpHeld = (held & Buttons.Jump) != 0,
        IsStanding = !player.IsLeaping && player.Speed.Y == 0 && terrain.IsOnFloor(player.HitBox.Position, Vector2.Zero),
    };
}
