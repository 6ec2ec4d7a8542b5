namespace Frothwick.View;

/// <summary>The flood that the cross of water lets in.</summary>
public sealed class ClossOfWaterEffect()
    : EnemyFlowEffect(ENEMY_FOOD_ID, Config.ZOrder.MapEffect.CLOSS_OF_WATER_EFFECT, Config.Sound.SE.Number.ITEM_CLOSS_OF_WATER)
{
    public const uint ENEMY_FOOD_ID = 81;

    public void OnMotionEnd() => SceneObject.Destroy();
}
