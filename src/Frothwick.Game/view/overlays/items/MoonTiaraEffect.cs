namespace Frothwick.View;

/// <summary>The moon, at whose cue every enemy turns into food where it stands.</summary>
public sealed class MoonTiaraEffect() : Overlay(Config.ZOrder.MapEffect.MOON_TIARA)
{
    public const uint ENEMY_FOOD_ID = 34;

    private Cue enemyChange;

    public bool CanEnemyChange() => enemyChange.IsDue;

    public void EnemyChange() => enemyChange.Acknowledge();

    public void OnEnemyChange() => enemyChange.Open();

    public void OnMotionEnd() => SceneObject.Destroy();
}
