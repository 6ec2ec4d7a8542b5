namespace Frothwick;

/// <summary>Lets a clip tell a story or an ending that it has finished. The flag stays set until it is reset.</summary>
public sealed class AnimationReceiver : Component
{
    public bool IsAnimationEnd { get; private set; }

    /// <summary>An animation event.</summary>
    public void OnAnimationEnd() => IsAnimationEnd = true;

    public void ResetParam() => IsAnimationEnd = false;

    protected override void OnStart() => ResetParam();
}
