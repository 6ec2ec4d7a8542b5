namespace Frothwick.View;

/// <summary>The omen of an early hurry-up.</summary>
public sealed class GoldSkullEffect() : SkullEffect(Config.ZOrder.MapEffect.GOLD_SKULL_EFFECT, Config.Sound.SE.Number.ITEM_GOLDEN_DOKURO);
