/*
 * At its pulses UpdateSpeed decides whether to shoot and whether to change axis, then lets MoveOn
 * set the speed along the axis in MoveDirection. An X pulse can start a shot and turn an upright
 * flyer sideways; a Y pulse can turn a sideways flyer upright. Once isShooting is set, the
 * following steps go to the shot sequence alone until it reports its end. ResetParam returns the
 * flyer to its unarmed-for-the-moment, pulse-waiting state without touching its direction.
 */
using Frothwick.Model.Enemies.Base;
using static Frothwick.Config.Object.Enemy.AnimationName;

namespace Frothwick.Model.Enemies;

/// <summary>
/// The axis flyer: keeps to one axis and at its pulses may turn onto the other, toward the player.
/// By ability it sways, fires along its path, or discharges four ways; it has one shot on the field at a time.
/// </summary>
public sealed class FlyingTypeD : FlyingType
{
    public const uint MERODUS_ID = 47;

    private const float MOVE_RANGE = 5;
    private const float TIME_CONF = 4;
    private const float TURN_RANGE = 2;
    private const float TURN_PERCENT = 50;

    private readonly AbilityType abilityType;
    private bool isShooting;
    private float moveTimer;

    public FlyingTypeD(uint uniqId, Master.Record.Enemy enemy, Export.Enemy exportEnemy)
        : base(uniqId, enemy, exportEnemy, Facing.Heading)
    {
        abilityType = (AbilityType)enemy.AbilityTypeValue;
        if (Id == MERODUS_ID)
        {
            AddExtra(Config.ZOrder.Object.Enemy.FlyingType.D.MERODUS_OPTION);
        }

        // Comes after AddExtra, so that the extra, where there is one, is switched off from the
        // start.
        ResetParam();
    }

    public enum AbilityType
    {
        None,
        YuraYura,
        ElectricalDischarge,
        Nyoro,
    }

    private bool IsSideways => Motion.IsHorizontal(MoveDirection);

    private bool IsUpright => Motion.IsVertical(MoveDirection);

    protected override void UpdateSpeed(Player? player, Map map, IReadOnlyList<Model.Base.Shot> shots)
    {
        Extra?.SetActive(isShooting);
        UpdateXYTimer();
        if (isShooting)
        {
            // Returning here leaves the pulses unread, so no turn is chosen in the middle of a
            // shot.
            isShooting = !UpdateShotSequence(player, map);
            return;
        }

        if (XPulse.IsUp)
        {
            // The shot sequence starts only in the next step; this step may still turn and move.
            isShooting = IsNearInHeight(player) && IsArmed && !HasLiveShot(shots);
            if (IsUpright && Chance(TURN_PERCENT) && player is not null)
            {
                TurnSideways(player, map);
            }

            XPulse.Reset();
        }

        if (YPulse.IsUp)
        {
            if (IsSideways && Chance(TURN_PERCENT) && player is not null)
            {
                TurnUpright(player, map);
            }

            YPulse.Reset();
        }

        MoveOn(player, map);
    }

    protected override void EmitShot(Map map)
    {
        if (abilityType == AbilityType.ElectricalDischarge)
        {
            FireFourWays();
        }
        else
        {
            // A Nyoro shot follows the path and so may go up or down, while the others follow the
            // facing of the image.
            Fire(0, abilityType == AbilityType.Nyoro ? MoveDirection : ImageDirection);
        }
    }

    protected override void MoveOn(Player? player, Map map)
    {
        moveTimer += GetMoveTimeDelta();
        // The sway is a speed across the path, four swings a second: a sixteenth of a second after
        // a turn the sine is 1 and the speed 5. Other abilities get 0 and keep a straight line.
        float sway = abilityType == AbilityType.YuraYura ? MOVE_RANGE * MathF.Sin(moveTimer * MathF.Tau * TIME_CONF) : 0;
        if (IsUpright)
        {
            TurnAtCeilingOrFloor(map);
            SetSpeed(sway, GetParam().VerticalSpeed * MoveDirection.Y);
        }
        else if (IsSideways)
        {
            TurnAtWallAhead(map);
            SetSpeed(GetParam().HorizontalSpeed * MoveDirection.X, sway);
        }
    }

    protected override void ResetParam()
    {
        Extra?.SetActive(false);
        isShooting = false;
        moveTimer = 0;
        ResetShotSequence();
        ResetXYTimer();
    }

    protected override string ChooseAnimation() => isShooting ? SHOT : MOVE_00;

    private void TurnSideways(Player player, Map map)
    {
        // A player in the same column counts as being to the right.
        Vector2 direction = ColumnsTo(player) < 0 ? Vector2.Left : Vector2.Right;
        if (!Look(map, direction * TURN_RANGE).Wall(direction))
        {
            Turn(direction, YPulse);
        }
    }

    /// <summary>Beyond the top or bottom of the field, the way back in is taken whatever lies in it.</summary>
    private void TurnUpright(Player player, Map map)
    {
        // A player in the same row counts as being below.
        bool climbs = RowsTo(player) > 0;
        Vector2 direction = climbs ? Vector2.Up : Vector2.Down;
        bool isOutside = climbs ? Position.Y <= Config.MIN_Y_POSITION : Position.Y >= Config.MAX_Y_POSITION + HitBox.Height;
        if (isOutside || !Look(map, new Vector2(Stride.X, TURN_RANGE)).Wall(direction))
        {
            Turn(direction, XPulse);
        }
    }

    private void Turn(Vector2 direction, Pulse turnBackPulse)
    {
        MoveDirection = direction;
        // Restarting the timer makes the sway begin at zero on the new axis.
        moveTimer = 0;
        // The pulse that could turn the flyer back is counted afresh from this turn, which keeps
        // it from undoing the turn in the same step.
        turnBackPulse.Reset();
    }
}
