namespace Frothwick.Engine;

/// <summary>How a value travels from the key before to this one.</summary>
public enum Ease
{
    Smooth,
    Linear,
    Step,
    In,
    Out,

    /// <summary>Overshoots and settles.</summary>
    Back,
    Bounce,
}
