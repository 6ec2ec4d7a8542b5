namespace Frothwick.Engine;

/// <summary>What a track animates. Positions and rotation add to the node's rest pose, and scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>Switched on or off. This channel and those after it jump from key to key.</summary>
    Active,
    Mirrored,
    Sprite,

    /// <summary>The state that the node's own animator plays.</summary>
    State,
}
