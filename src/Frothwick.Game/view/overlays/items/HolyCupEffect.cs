namespace Frothwick.View;

/// <summary>The light that pours from the cup. It stays until the map changes.</summary>
public sealed class HolyCupEffect() : EnemyFlowEffect(ENEMY_FOOD_ID, Config.ZOrder.MapEffect.HOLY_CUP_EFFECT)
{
    public const uint ENEMY_FOOD_ID = 57;
}
