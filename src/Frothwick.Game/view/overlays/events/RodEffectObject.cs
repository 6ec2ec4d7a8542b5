namespace Frothwick.View;

/// <summary>The spell of the rod, in three cues: it takes hold of the player, sends the enemies off and makes the player human.</summary>
public sealed class RodEffectObject() : Overlay(Config.ZOrder.MapEffect.ROD_EFFECT)
{
    private Cue playerEffect;
    private Cue enemyRemove;
    private Cue playerChange;

    protected override int IgnoredToken => Config.Pause.ROD;

    public void OnAddPlayerEffect() => playerEffect.Open();

    public bool CanAddPlayerEffect() => playerEffect.IsDue;

    public void AddPlayerEffect() => playerEffect.Acknowledge();

    public void OnRemoveAllEnemy() => enemyRemove.Open();

    public bool CanRemoveAllEnemy() => enemyRemove.IsDue;

    public void RemovedAllEnemy() => enemyRemove.Acknowledge();

    public void OnPlayerChange() => playerChange.Open();

    public bool CanPlayerChangeHuman() => playerChange.IsDue;

    public void ChangedHuman() => playerChange.Acknowledge();

    public void OnRemove() => SceneObject.Destroy();
}
