namespace Frothwick.View;

/// <summary>The book, which shakes the map and sends the enemies off at once. It stays until the map changes.</summary>
public sealed class BookOfDeathEffect()
    : EnemyFlowEffect(ENEMY_FOOD_ID, Config.ZOrder.MapEffect.BOOK_OF_DEATH, Config.Sound.SE.Number.ITEM_BOOK_OF_DEATH)
{
    public const uint ENEMY_FOOD_ID = 79;

    public Map.Effect MapEffect { get; private set; } = Map.Effect.BookOFDeath;

    public void ResetMapEffect() => MapEffect = Map.Effect.None;

    protected override void OnStart()
    {
        base.OnStart();
        OnEnemyFlow();
    }
}
