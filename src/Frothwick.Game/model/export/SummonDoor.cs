namespace Frothwick.Model.Export;

/// <summary>A request for the door that lets a guest helper in.</summary>
public sealed class SummonDoor(uint helperId, Vector2 position, Vector2 helperDirection)
{
    public uint HelperId { get; } = helperId;

    public Vector2 Position { get; } = position;

    public Vector2 HelperDirecttion { get; } = helperDirection;
}
