using Frothwick.Model.Enemies.Base;

namespace Frothwick.Model.Enemies;

/// <summary>The drifter: flies in wide circles, wider when angry, while the row's speeds carry it along.</summary>
public sealed class FlyingTypeF : FlyingType
{
    private const float LOOP_RANGE_NORMAL = 15, LOOP_RANGE_ATTACK = 25;
    private const float LOOP_TIME_NORMAL = 2.15f, LOOP_TIME_ATTACK = 2.133f;

    private float loopTimer;

    public FlyingTypeF(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Fixed) => Rng.SeedFromClock((int)Id);

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        float loopTime = ByTemper(LOOP_TIME_NORMAL, LOOP_TIME_ATTACK);
        float loopRange = ByTemper(LOOP_RANGE_NORMAL, LOOP_RANGE_ATTACK);
        float angle = (loopTimer + GetMoveTimeDelta()) * MathF.Tau / loopTime;
        Motion.Elapse(ref loopTimer, loopTime, GetMoveTimeDelta());
        Cruise();
        HorizonSpeed += loopRange * MathF.Cos(angle);
        VerticalSpeed += loopRange * MathF.Sin(angle);

        // It looks a whole second ahead, not one step, so the drift turns well before the wall.
        if (Motion.IsHorizontal(MoveDirection) && Look(map, new Vector2(HorizonSpeed, 0)).Stops(MoveDirection))
        {
            ReverseX();
        }
    }

    protected override void ResetParam() => loopTimer = 0;
}
