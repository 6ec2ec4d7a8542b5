namespace Frothwick.View;

/// <summary>An overlay at whose cue every enemy flies off and leaves one kind of food.</summary>
public abstract class EnemyFlowEffect(uint enemyFoodId, int order, int startSound = Config.Sound.SE.Number.NONE)
    : Overlay(order, startSound)
{
    private Cue enemyFlow;

    public uint EnemyFoodId => enemyFoodId;

    public bool CanEnemyFlow() => enemyFlow.IsDue;

    public void EnemyFlow() => enemyFlow.Acknowledge();

    public void OnEnemyFlow() => enemyFlow.Open();
}
