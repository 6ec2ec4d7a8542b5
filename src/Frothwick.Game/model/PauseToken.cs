namespace Frothwick.Model;

/// <summary>The pause that holds something. The first token given is kept, and only the same token lifts it.</summary>
public struct PauseToken
{
    /// <summary>The token held; <see cref="Config.Pause.NONE"/> while running.</summary>
    public int Value { get; private set; }

    /// <summary>True if the token was taken.</summary>
    public bool Take(int value)
    {
        bool taken = value > Config.Pause.NONE && Value == Config.Pause.NONE;
        Value = taken ? value : Value;
        return taken;
    }

    /// <summary>True if the token was the one held.</summary>
    public bool Release(int value)
    {
        bool released = value > Config.Pause.NONE && value == Value;
        Value = released ? Config.Pause.NONE : Value;
        return released;
    }
}
