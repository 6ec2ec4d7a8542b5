namespace Frothwick.View.Parts;

/// <summary>Sits beside an animator and remembers that its clip has reported its end.</summary>
public sealed class ObjectReceiver : Component
{
    public bool IsMotionEnd { get; private set; }

    public void OnMotionEnd() => IsMotionEnd = true;

    public void ResetParam() => IsMotionEnd = false;
}
