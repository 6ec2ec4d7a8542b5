namespace Frothwick.View;

/// <summary>The three rod letters coming together. The round stands still until it is gone.</summary>
public sealed class RodCompleteEffect() : Overlay(Config.ZOrder.MapEffect.ROD_COMPLETE_EFFECT)
{
    protected override int IgnoredToken => Config.Pause.ROD;

    public void OnMotionEnd() => Skip();

    public void Skip() => SceneObject.Destroy();
}
