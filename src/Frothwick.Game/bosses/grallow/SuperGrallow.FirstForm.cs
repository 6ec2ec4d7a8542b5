/*
 * Drives the first phase as a cycle of circling, charging at the player and returning to the
 * start. CountHit feeds damageCounter, and three hits provoke a charge from the circle or straight
 * after a return. Update also sets two fields of the boss that outlive this phase: isShotMode,
 * which stays on once set, and formStatus, which hands the fight to the second form.
 */
using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class SuperGrallow
{
    /// <summary>Circles below his start, and answers every third hit with a charge at the player.</summary>
    private sealed class FirstForm(SuperGrallow boss)
    {
        private const float LOOP_MOVE_RANGE = 7.5f;
        private const float LOOP_MOVE_TIME_CONF = 0.462f;
        private const int DAMAGE_COUNT = 3;
        private const float ATTACK_WAIT_TIME = 1.017f;
        private const float ATTACK_SPEED = 15f;
        private const float RETURN_SPEED = 16f;
        private const float SHOT_INTERVAL_TIME = 1.5f;
        private const int SHOT_COUNT = 6;
        private const float SHOT_MODE_CHECK_TIME = 0.75f;
        private const int SHOT_MODE_CHECK_COUNT = 3;
        private const int CHANGE_ATTACK_COUNT = 3;
        private const int FORCE_CHANGE_FORM_LIFE = 10;

        private Status status;
        private float loopTimer;
        private int damageCounter;
        /// <summary>
        /// The value of damageCounter at the last check, so the difference between the two is the
        /// number of hits since then.
        /// </summary>
        private int beforDamageCounter;
        private float shotModeCheckTimer;
        private float attackWaitTimer;
        private Vector2 attackTargetPosition;
        private float shotIntervalTimer;

        /// <summary>Charges completed. It outlasts <see cref="Reset"/>.</summary>
        private int attackCounter;

        private enum Status
        {
            Move,
            Attack,
            Return,
        }

        public bool IsAttacking => status == Status.Attack;

        public string StateName => IsAttacking ? ACTION_00 : MOVE_00;

        private bool IsProvoked => damageCounter >= DAMAGE_COUNT;

        /// <summary>
        /// Hits count during a charge and a return as well, which is how he can come back already
        /// provoked.
        /// </summary>
        public void CountHit() => damageCounter++;

        public void Reset()
        {
            status = Status.Move;
            loopTimer = shotModeCheckTimer = attackWaitTimer = shotIntervalTimer = 0f;
            damageCounter = beforDamageCounter = 0;
        }

        public void Update(Player? player)
        {
            // Only the next Fight call goes to the second form; the rest of this step still runs
            // here.
            if (boss.Life <= FORCE_CHANGE_FORM_LIFE)
            {
                boss.formStatus = FormStatus.Second;
            }

            // Hits are compared between checks 0.75 s apart: a count going from 1 to 4 turns the
            // mode on, while 2 to 4 does not.
            if (!boss.isShotMode && Motion.Elapse(ref shotModeCheckTimer, SHOT_MODE_CHECK_TIME))
            {
                boss.isShotMode = damageCounter - beforDamageCounter >= SHOT_MODE_CHECK_COUNT;
                beforDamageCounter = damageCounter;
            }

            switch (status)
            {
                case Status.Move:
                    Circle(player);
                    break;
                case Status.Attack:
                    Charge(player);
                    break;
                default:
                    Return();
                    break;
            }
        }

        private void Circle(Player? player)
        {
            loopTimer += Time.Delta;
            // LOOP_MOVE_RANGE scales the velocity, so it is a speed and not a radius; 0.462 turns
            // per second makes a lap of about 2.16 s.
            boss.Velocity = Motion.Heading(-loopTimer * MathF.Tau * LOOP_MOVE_TIME_CONF) * LOOP_MOVE_RANGE;
            if (boss.isShotMode && Motion.Elapse(ref shotIntervalTimer, SHOT_INTERVAL_TIME) && player is not null)
            {
                boss.FireFan(SHOT_COUNT);
            }

            // After three completed charges, the next provocation while circling ends the phase
            // instead of starting a fourth.
            if (IsProvoked && attackCounter >= CHANGE_ATTACK_COUNT)
            {
                boss.formStatus = FormStatus.Second;
            }
            else if (IsProvoked)
            {
                StartAttack();
            }

            boss.SetPosition(boss.NextPosition);
        }

        private void StartAttack()
        {
            status = Status.Attack;
            damageCounter = beforDamageCounter = 0;
        }

        private void Charge(Player? player)
        {
            // The target is read again on each step of the wait and then frozen, so he charges at
            // where the player stood as the wait ended.
            if (attackWaitTimer < ATTACK_WAIT_TIME)
            {
                attackWaitTimer += Time.Delta;
                attackTargetPosition = PositionOf(player);
            }
            else if (boss.MoveToward(attackTargetPosition, ATTACK_SPEED) || (player is not null && boss.IsObjectOverlappings(player)))
            {
                status = Status.Return;
                attackWaitTimer = 0f;
            }
        }

        private void Return()
        {
            if (!boss.MoveToward(boss.GeneratePosition, RETURN_SPEED))
            {
                return;
            }

            // A return that leads straight into another charge skips the counter, so such a chain
            // counts as one completed attack.
            if (IsProvoked)
            {
                StartAttack();
            }
            else
            {
                Reset();
                attackCounter++;
            }
        }
    }
}
