using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The sentry: rides up and down, and fires the way it faces whenever it is level with the player.</summary>
public sealed class FlyingTypeG : FlyingType
{
    private bool isShooting;

    public FlyingTypeG(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Heading) => ResetParam();

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        if (isShooting)
        {
            isShooting = !UpdateShotSequence(player, map);
            return;
        }

        MoveOn(player, map);
        isShooting = IsArmed && RowsTo(player) == 0;
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (YPulse.IsUp)
        {
            MoveDirection = MoveDirection == Vector2.Up ? Vector2.Down : Vector2.Up;
        }

        if (Motion.IsVertical(MoveDirection) && TurnAtCeilingOrFloor(map))
        {
            YPulse.Reset();
        }

        Cruise();
    }

    /// <summary>A sentry freed in the middle of a shot finishes it.</summary>
    protected override void ResetParam() => ResetXYTimer();

    protected override string ChooseAnimation() => isShooting ? SHOT : MOVE_00;
}
