/*
 * Moves the body through a cycle of fall, attack, rise and sideways slide, starting with the fall.
 * Update either travels, setting a velocity and then moving the boss, or attacks, with the body
 * left in place while the head lifts and the two ArmParam objects throw their punches. The head's
 * own status orders the attack: lift off, float until both arms are back, then settle. The owner
 * reads IsAttacking to let a punch finish before it changes form.
 */
using BodyState = Frothwick.Config.Object.Boss.AnimationName;
using HeadState = Frothwick.Config.Object.Boss.MechaPimmet.Head.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class MechaPimmet
{
    /// <summary>It drops, lifts its head to punch with each arm, rises, and slides on to the next drop.</summary>
    private sealed class FirstFormParam(MechaPimmet boss)
    {
        private const float FALL_MOVE_RANGE = 20f;
        private const float LEFT_ARM_ATTACK_WAIT_TIME = 2f;
        private const float RIGHT_ARM_ATTACK_WAIT_TIME = 0f;
        private const float MOVE_HORIZONTAL_SPEED = 18f;
        private const float FALL_ACCELERATION = 5f;
        private const float RISE_SPEED = 4.615f;
        private const float RISE_Y_POSITION = 16f;
        private const float LIFT_OFF_TIME = 1.033f;
        private const float LIFT_ON_TIME = 1.117f;

        /// <summary>
        /// Takes the boss's arm parts when it is built, so the boss must have created them before
        /// it creates this object.
        /// </summary>
        private readonly ArmParam leftArm = new(boss, boss.leftArm, LEFT_ARM_ATTACK_WAIT_TIME);
        private readonly ArmParam rightArm = new(boss, boss.rightArm, RIGHT_ARM_ATTACK_WAIT_TIME);
        private MoveStatus status = MoveStatus.Fall;
        private float moveRange;
        private HeadStatus headStatus;
        private float headTimer;

        private enum MoveStatus
        {
            Move,
            Fall,
            Attack,
            Rise,
        }

        private enum HeadStatus
        {
            LiftOff,
            Float,
            LiftOn,
        }

        public bool IsAttacking => status == MoveStatus.Attack;

        public string StateName => IsAttacking ? BodyState.WAIT : BodyState.MOVE_00;

        public void Reset()
        {
            status = MoveStatus.Fall;
            moveRange = 0f;
            ResetAttack();
        }

        public void Update(Player? player)
        {
            if (IsAttacking)
            {
                Attack(player);
            }
            else
            {
                Travel();
                // Travel has to come first, because it sets the velocity for this move.
                boss.SetPosition(boss.NextPosition);
            }

            boss.SetImageDirection(boss.moveDirection);
        }

        public void UpdateAnimation()
        {
            string headState = status switch
            {
                MoveStatus.Attack => headStatus == HeadStatus.LiftOn ? HeadState.ACTION_01 : HeadState.ACTION_00,
                MoveStatus.Fall => HeadState.WAIT_01,
                _ => HeadState.WAIT_00,
            };
            // Speed 0 freezes the head's clip while it floats. Outside an attack headStatus is
            // back at LiftOff, so the clips of the other states run at normal speed.
            boss.Play(boss.head, headState, headStatus == HeadStatus.Float ? 0f : Config.Object.Boss.PLAY_SPEED);
            leftArm.UpdateAnimation(IsAttacking);
            rightArm.UpdateAnimation(IsAttacking);
        }

        private void ResetAttack()
        {
            headStatus = HeadStatus.LiftOff;
            headTimer = 0f;
            leftArm.Reset();
            rightArm.Reset();
        }

        private void Travel()
        {
            switch (status)
            {
                case MoveStatus.Move:
                    boss.Velocity = boss.moveDirection * MOVE_HORIZONTAL_SPEED;
                    // Counts distance travelled, not position, so turning at a side does not
                    // shorten the slide. At 18 units a second, 20 units take about 1.11 seconds.
                    moveRange += MOVE_HORIZONTAL_SPEED * Time.Delta;
                    // The velocity above is already set, so a turn shows from the next step on.
                    boss.moveDirection = boss.TurnAtSides(boss.moveDirection);
                    status = moveRange >= FALL_MOVE_RANGE ? MoveStatus.Fall : status;
                    break;
                case MoveStatus.Fall:
                    // Sideways speed is dropped, so it falls straight down. The downward speed
                    // grows by 5 units a second for each second of falling.
                    boss.Velocity = new Vector2(0f, boss.VerticalSpeed - FALL_ACCELERATION * Time.Delta);
                    status = boss.IsOnFloor ? MoveStatus.Attack : status;
                    break;
                case MoveStatus.Rise:
                    boss.Velocity = Vector2.Up * RISE_SPEED;
                    // Cleared all through the rise, so the slide that follows starts from zero.
                    moveRange = 0f;
                    status = boss.Position.Y >= RISE_Y_POSITION ? MoveStatus.Move : status;
                    break;
            }
        }

        private void Attack(Player? player)
        {
            // The head is put back in its place on each step of the attack, whichever stage it has
            // reached.
            boss.Attach(boss.head);
            switch (headStatus)
            {
                case HeadStatus.LiftOff:
                    // Only the pose is held here; the arms' own waits start counting in Float,
                    // where their Update is first called.
                    leftArm.WindUp();
                    rightArm.WindUp();
                    headStatus = Motion.Elapse(ref headTimer, LIFT_OFF_TIME) ? HeadStatus.Float : headStatus;
                    break;
                case HeadStatus.Float:
                    leftArm.Update(player);
                    rightArm.Update(player);
                    // The right arm has no wait and the left waits 2 seconds, so the head keeps
                    // floating until the later of the two is back.
                    headStatus = leftArm.IsBack && rightArm.IsBack ? HeadStatus.LiftOn : headStatus;
                    break;
                case HeadStatus.LiftOn:
                    boss.Attach(boss.leftArm);
                    boss.Attach(boss.rightArm);
                    if (Motion.Elapse(ref headTimer, LIFT_ON_TIME))
                    {
                        // Leaving Attack makes IsAttacking false. If life has meanwhile fallen to
                        // the limit, the boss goes to its second form on the next step instead of
                        // rising.
                        status = MoveStatus.Rise;
                        // Makes both arms and the head ready for the next drop; without it the
                        // arms would still count as back and the next attack would end without a
                        // punch.
                        ResetAttack();
                    }

                    break;
            }
        }
    }
}
