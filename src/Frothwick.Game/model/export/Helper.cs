namespace Frothwick.Model.Export;

/// <summary>A request for a guest helper.</summary>
public sealed class Helper(uint helperId, Vector2 position, Vector2 direction)
{
    public uint HelperId { get; } = helperId;

    public Vector2 Position { get; } = position;

    public Vector2 Direction { get; } = direction;
}
