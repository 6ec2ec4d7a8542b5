using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>The dropper: walks, never jumps, and at every X pulse stops to drop its shot straight down.</summary>
public sealed class WalkTypeD : WalkType
{
    // Not cleared by a reset: a dropper freed in the middle of a shot begins that shot again.
    private bool isShooting;

    public WalkTypeD(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy) => ResetParam();

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        UpdateXYTimer();
        if (isShooting)
        {
            isShooting = !UpdateShotSequence(player, map);
            return;
        }

        isShooting = XPulse.IsUp && IsOnFloor(map) && HoldShots.TryGetId(0, out _);
        MoveOn(player, map);
    }

    protected override void EmitShot(Map map)
    {
        FireAsChainHead(Vector2.Down);
        SoundCall.SePlay(Config.Sound.SE.Number.SHOT_TANNOCK_MISSILE);
    }

    protected override void MoveOn(Player? player, Map map)
    {
        if (StandOrFall(map))
        {
            SetOff(player);
            TurnAtWalls(map);
            Walk();
        }
    }

    protected override string ChooseAnimation() => isShooting ? SHOT : GroundAnimation;
}
