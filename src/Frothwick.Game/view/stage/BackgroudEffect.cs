namespace Frothwick.View;

/// <summary>Scenery that a boss brings with it.</summary>
public sealed class BackgroudEffect : Component
{
    /// <summary>Goes when the fight ends, and not only with the map.</summary>
    public bool IsGameEndRemoveFlag { get; set; } = true;
}
