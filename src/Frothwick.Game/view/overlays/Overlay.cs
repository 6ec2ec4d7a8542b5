namespace Frothwick.View;

/// <summary>A show over the whole field. It never touches a model: it raises cues, and the round acts on them.</summary>
public abstract class Overlay(int order, int startSound = Config.Sound.SE.Number.NONE) : Pausable
{
    protected override void OnStart()
    {
        SceneObject.Order = order;
        if (startSound != Config.Sound.SE.Number.NONE)
        {
            SoundCall.SePlay(startSound);
        }
    }
}
