namespace Frothwick.View;

/// <summary>The omen of the time-limit enemy.</summary>
public sealed class SilverSkullEffect() : SkullEffect(Config.ZOrder.MapEffect.SILVER_SKULL_EFFECT);
