namespace Frothwick.View;

/// <summary>An omen that comes true when its animation ends. The round then destroys it.</summary>
public abstract class SkullEffect(int order, int startSound = Config.Sound.SE.Number.NONE) : Overlay(order, startSound)
{
    public bool CanEffect { get; private set; }

    public void OnMotionEnd() => CanEffect = true;
}
