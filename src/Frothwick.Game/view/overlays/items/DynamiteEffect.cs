/*
 * Plays until its animation's end destroys it; OnEnemyFlow opens the inherited cue for the
 * enemies.
 */
namespace Frothwick.View;

/// <summary>The blast of the dynamite.</summary>
public sealed class DynamiteEffect()
    : EnemyFlowEffect(ENEMY_FOOD_ID, Config.ZOrder.MapEffect.DYNAMITE_EFFECT, Config.Sound.SE.Number.ITEM_DYNAMITE)
{
    public const uint ENEMY_FOOD_ID = 82;

    public void OnMotionEnd() => SceneObject.Destroy();
}
