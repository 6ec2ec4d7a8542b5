namespace Frothwick.Engine;

/// <summary>The stages of a tick's input, in order. All come before the fixed step, so a press shows in the same tick's picture.</summary>
public enum InputStage
{
    /// <summary>Controls learn what went down.</summary>
    Press,

    /// <summary>Controls are read.</summary>
    Read,

    /// <summary>Controls learn what came up.</summary>
    Release,

    /// <summary>What was read is handed to the game.</summary>
    HandOver,
}
