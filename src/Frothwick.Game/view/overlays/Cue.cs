namespace Frothwick.View;

/// <summary>A one-shot gate: an overlay's animation opens it, and the round acts on it and acknowledges it. It never reopens.</summary>
internal struct Cue
{
    private bool isOpen;
    private bool isDone;

    public readonly bool IsDue => isOpen && !isDone;

    public void Open() => isOpen = true;

    public void Acknowledge() => isDone = true;
}
