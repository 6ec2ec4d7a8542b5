namespace Frothwick.Engine;

/// <summary>Everything a player can hold down: keys of the keyboard, buttons and directions of any pad, and the pointer's button.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    A,
    X,
    Z,
    Space,
    Enter,
    Escape,
    Tab,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    PadSouth,
    PadEast,
    PadWest,
    PadStart,
    PadSelect,
    Pointer,
}
