/*
 * Starts, applies and ends item effects that outlive their pickup. StartLastingEffect sets a
 * timer, flag, count or food pair, and the update methods compare the timers with 0 and bring
 * player and enemies into line before counting down. ResetItemEffects wipes timers, bonus foods
 * and score flags on each load, but leaves the attack item alert, the large thunder bubble and the
 * secret box count, which therefore carry over to later maps.
 */
using Effect = Frothwick.Model.Item.EffectType;

namespace Frothwick.Controller;

// Item effects that last: for some seconds, for this life on this map, or for good.
public sealed partial class GameController
{
    private const float TIME_STOP_TIME = 20.067f;
    private const float MUTEKI_TIME = 20.183f;
    private const float SPEED_DOWN_TIME = 15;
    private const float AIR_FLOW_SPEED_DOWN_TIME = 15;

    /// <summary>
    /// Seconds left, with 0 meaning not running. A true answer from CountDown is taken as the
    /// moment the time ends.
    /// </summary>
    private float timeStopTimer;
    private float mutekiTimer;
    private float moveSpeedDownTimer;
    private float airFlowSpeedDownTimer;

    private bool isWalkScore;
    private bool isJumpScore;
    private bool isShotScore;
    private bool isDoublePoint;
    /// <summary>
    /// Both are 0 when no BonusFood item is in force. At the map's end the small food replaces the
    /// bubbles and the big one falls once.
    /// </summary>
    private uint bonusFoodId;
    private uint bonusBigFoodId;

    private bool isAttackItemAlert;
    private bool isLargeThunderBubble;
    /// <summary>
    /// Number of maps still to be generated with secret boxes shown; GenerateMaps lowers it by one
    /// for each map.
    /// </summary>
    private int viewSecretBoxCount;

    private bool StartLastingEffect(Effect effect, int value)
    {
        switch (effect)
        {
            case Effect.TimeStop:
                // A second clock sets the time back to its full length and does not add to it; the
                // other timers work alike.
                timeStopTimer = TIME_STOP_TIME;
                bgmInfo = BGMInfo.TimeStop;
                SoundCall.SePlay(Config.Sound.SE.Number.ITEM_CLOCK);
                return true;
            case Effect.Muteki:
                mutekiTimer = MUTEKI_TIME;
                bgmInfo = BGMInfo.Muteki;
                return true;
            case Effect.TimeSpeedDown:
                moveSpeedDownTimer = SPEED_DOWN_TIME;
                // Slows the enemies once, at pickup. CheckMoveSpeedDownTimer takes it back once,
                // in the step where the timer ends.
                ForOrdinaryEnemies(static enemy => enemy.MoveSpeedDown());
                return true;
            case Effect.AirSpeedDown:
                airFlowSpeedDownTimer = AIR_FLOW_SPEED_DOWN_TIME;
                return true;
            case Effect.AddWalkScore:
                isWalkScore = true;
                return true;
            case Effect.AddJumpScore:
                isJumpScore = true;
                return true;
            case Effect.AddShotScore:
                isShotScore = true;
                return true;
            case Effect.DoublePoint:
                isDoublePoint = true;
                return true;
            // Values count from 1: value 5 reads entry 4, foods 59 and 92. Outside 1 to 9 the
            // default answers false and the caller tries its next handler.
            case Effect.BonusFood when value >= 1 && value <= BONUS_FOOD_IDS.Length:
                (bonusFoodId, bonusBigFoodId) = BONUS_FOOD_IDS[value - 1];
                return true;
            case Effect.AttackItemAlert:
                isAttackItemAlert = true;
                return true;
            case Effect.LargeThunderBubble:
                isLargeThunderBubble = true;
                return true;
            case Effect.ViewSecretBox:
                viewSecretBoxCount = Config.MAX_VIEW_SECRET_BOX_COUNT;
                return true;
            default:
                return false;
        }
    }

    private void ResetItemEffects()
    {
        timeStopTimer = mutekiTimer = moveSpeedDownTimer = airFlowSpeedDownTimer = 0;
        bonusFoodId = bonusBigFoodId = 0;
        ResetScoreEffects();
    }

    private void ResetScoreEffects() => isWalkScore = isJumpScore = isShotScore = isDoublePoint = false;

    private void UpdateTimeStop()
    {
        // Read before the countdown below, so enemies are still held in the step where the time
        // runs out and are let go in the next call. Checking all enemies each time also stops
        // those that appear midway.
        bool isStopped = timeStopTimer > 0;
        if (isStopped)
        {
            scroll.NowMapView?.ChangeSub();
        }
        else
        {
            scroll.NowMapView?.ChangeMain();
        }

        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (isStopped && enemy.CanTimeStop())
            {
                enemy.TimeStop();
            }
            else if (!isStopped && enemy.IsTimeStop())
            {
                enemy.UnTimeStop();
            }
        }

        if (CountDown(ref timeStopTimer))
        {
            SoundCall.SeStop(Config.Sound.SE.Track.LOOP_SE2);
        }
    }

    private void UpdateMuteki()
    {
        bool isMuteki = mutekiTimer > 0;
        // The same call both starts and ends the player's state, so it is made only when player
        // and timer disagree; otherwise it would flip in each step.
        if (Field.Player is { } player && player.IsMuteki != isMuteki)
        {
            player.Muteki();
        }

        foreach (Model.Base.Enemy enemy in Field.Enemies)
        {
            if (isMuteki && enemy.CanDebuff(IsTimeLimitEnemy(enemy)))
            {
                enemy.Debuff(false);
            }
            else if (!isMuteki && enemy.IsDebuff())
            {
                enemy.UnDebuff();
            }
        }

        CountDown(ref mutekiTimer);
    }

    private void CheckMoveSpeedDownTimer()
    {
        if (CountDown(ref moveSpeedDownTimer))
        {
            ForOrdinaryEnemies(static enemy => enemy.ResetMoveSpeed());
        }
    }
}
