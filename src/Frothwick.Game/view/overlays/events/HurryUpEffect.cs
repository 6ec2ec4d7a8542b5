namespace Frothwick.View;

/// <summary>The warning that time has run out. The round stands still until it is gone.</summary>
public sealed class HurryUpEffect() : Overlay(Config.ZOrder.MapEffect.HURRY_UP_EFFECT, Config.Sound.SE.Number.HURRY_UP)
{
    protected override int IgnoredToken => Config.Pause.HURRY_UP;

    public void OnMotionEnd() => Skip();

    public void Skip()
    {
        SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE4);
        SceneObject.Destroy();
    }
}
