namespace Frothwick.View;

/// <summary>The bell that announces that this map's item will be an attack.</summary>
public sealed class AttackItemAlertEffect() : Overlay(Config.ZOrder.MapEffect.ATTACK_ITEM_ALERT_EFFECT, Config.Sound.SE.Number.ITEM_SUZU)
{
    public void OnMotionEnd() => SceneObject.Destroy();
}
