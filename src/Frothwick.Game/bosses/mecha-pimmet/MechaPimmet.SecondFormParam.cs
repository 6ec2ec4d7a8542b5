/*
 * Runs the second form in a fixed order: fly to a start point, sink to a second one, hold while
 * the head comes loose, then attack without end until Reset. During the attack body and head move
 * apart: Circle carries the body and arms round a loop and fires three-way shots, while FlyHead
 * steers the head by its own timer. The owner calls Reset on each step of the first form, so this
 * sequence starts from the beginning.
 */
using ArmState = Frothwick.Config.Object.Boss.MechaPimmet.LeftArm.AnimationName;
using BodyState = Frothwick.Config.Object.Boss.AnimationName;
using HeadState = Frothwick.Config.Object.Boss.MechaPimmet.Head.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class MechaPimmet
{
    /// <summary>It goes to the middle and throws off its head, which flies a figure of eight while the body circles and fires.</summary>
    private sealed class SecondFormParam(MechaPimmet boss)
    {
        private const float INIT_MOVE_SPEED = 15f;
        private const float DOWN_MOVE_SPEED = 4f;
        /// <summary>
        /// Used as a speed, not a radius. With a unit heading, 7.5 units a second over a loop of
        /// 2.0833 seconds give a circle of radius about 2.5.
        /// </summary>
        private const float BODY_LOOP_RANGE = 7.5f;
        private const float BODY_LOOP_TIME = 2.0833f;
        private const float HEAD_LOOP_RANGE = 12f;
        private const float HEAD_LOOP_TIME = 8.383f;
        /// <summary>
        /// One of the two circles in the eight, about 4.19 seconds. At speed 12 its radius is about
        /// 8.
        /// </summary>
        private const float HEAD_CIRCLE_TIME = HEAD_LOOP_TIME / 2f;
        private const float HEAD_LIFT_MAX_RANGE = 3f;
        private const float HEAD_PURGE_TIME = 1.05f;
        private const int BOSS_SHOT_INDEX = 0;
        private const float SHOT_TIME = 4.033f;
        private const float SPREAD_ANGLE = 45f;
        private static readonly Vector2 START_POSITION = new(20f, 12f);
        private static readonly Vector2 PURGE_POSITION = new(20f, 8f);

        private MoveStatus status;
        /// <summary>
        /// Begins half a loop in, so the first heading is just past half a turn. Reset must restore
        /// the same value.
        /// </summary>
        private float bodyLoopTimer = BODY_LOOP_TIME / 2f;
        private float headLoopTimer;
        private float headPurgeTimer;
        private float shotTimer;

        private enum MoveStatus
        {
            Init,
            Down,
            Purge,
            Attack,
        }

        public bool IsAttacking => status == MoveStatus.Attack;

        public string StateName => boss.IsWeak ? BodyState.MOVE_01 : BodyState.MOVE_00;

        public void Reset()
        {
            status = MoveStatus.Init;
            bodyLoopTimer = BODY_LOOP_TIME / 2f;
            headLoopTimer = 0f;
            headPurgeTimer = 0f;
            shotTimer = 0f;
        }

        public void Update(Player? player)
        {
            switch (status)
            {
                // The guard makes the move and reports arrival. Until then no case matches and
                // only the facing below is set.
                case MoveStatus.Init when boss.MoveToward(START_POSITION, INIT_MOVE_SPEED):
                    status = MoveStatus.Down;
                    break;
                case MoveStatus.Down when boss.MoveToward(PURGE_POSITION, DOWN_MOVE_SPEED):
                    status = MoveStatus.Purge;
                    break;
                case MoveStatus.Purge when headPurgeTimer < HEAD_PURGE_TIME:
                    headPurgeTimer += Time.Delta;
                    boss.Attach(boss.head);
                    break;
                // Reached only when the guarded case above fails, that is, when the purge time is
                // used up.
                case MoveStatus.Purge:
                    status = MoveStatus.Attack;
                    // The last time the head is tied to the body. FlyHead adds to the head's own
                    // position from here on, so this point fixes where the eight lies.
                    boss.Attach(boss.head, Vector2.Up * HEAD_LIFT_MAX_RANGE);
                    break;
                case MoveStatus.Attack:
                    Circle(player);
                    FlyHead();
                    // Skips the facing set below, because Circle turns the body along its path.
                    return;
            }

            boss.SetImageDirection(boss.moveDirection);
        }

        public void UpdateAnimation()
        {
            bool isWeak = boss.IsWeak;
            boss.Play(boss.head, status switch
            {
                MoveStatus.Purge => isWeak ? HeadState.ACTION_02 : HeadState.ACTION_00,
                MoveStatus.Attack => isWeak ? HeadState.MOVE_01 : HeadState.MOVE_00,
                _ => isWeak ? HeadState.WAIT_02 : HeadState.WAIT_00,
            });
            string armState = isWeak ? ArmState.ROLLING_01 : ArmState.ROLLING_00;
            boss.Play(boss.rightArm, armState);
            boss.Play(boss.leftArm, armState);
        }

        private void Circle(Player? player)
        {
            bodyLoopTimer += Time.Delta;
            Vector2 heading = Motion.Heading(bodyLoopTimer * MathF.Tau / BODY_LOOP_TIME);
            boss.Velocity = new Vector2(-heading.X, heading.Y) * BODY_LOOP_RANGE;

            // Taken before the turn and the move, so the shots leave from the pose of the step
            // before.
            Vector2 muzzle = boss.GetShotPosition(BOSS_SHOT_INDEX, boss.ImageDirection);
            boss.SetImageDirection(boss.NextPosition - boss.Position);
            // The clock runs with or without a player; a shot that falls due with none is not
            // fired.
            if (Motion.Elapse(ref shotTimer, SHOT_TIME) && player is not null)
            {
                Vector2 aim = (player.HitBox.CenterMiddlePosition - muzzle).Normalized;
                foreach (float angle in (ReadOnlySpan<float>)[0f, SPREAD_ANGLE, -SPREAD_ANGLE])
                {
                    Vector2 turn = Vector2.FromDegrees(angle);
                    // Turns the aim by the angle: an aim of (1, 0) with 45 degrees gives about
                    // (0.71, 0.71), with -45 about (0.71, -0.71), and 0 leaves it as it is.
                    boss.Fire(BOSS_SHOT_INDEX, muzzle, aim * turn.X + new Vector2(-aim.Y, aim.X) * turn.Y, boss.ImageDirection);
                }
            }

            // Moves the body's box alone. The boss's SetPosition would take the head along and
            // spoil its separate flight, so the arms are attached by hand instead.
            boss.HitBox.SetPosition(boss.NextPosition);
            boss.Attach(boss.rightArm);
            boss.Attach(boss.leftArm);
        }

        private void FlyHead()
        {
            headLoopTimer = (headLoopTimer + Time.Delta) % HEAD_LOOP_TIME;
            Vector2 heading = Motion.Heading(headLoopTimer * MathF.Tau / HEAD_CIRCLE_TIME);
            // The heading makes two full turns in each 8.383 seconds. In the second turn the
            // sideways sign is flipped, which mirrors the circle to the other side and joins the
            // two into an eight.
            Vector2 speed = new Vector2(headLoopTimer < HEAD_CIRCLE_TIME ? heading.Y : -heading.Y, heading.X) * HEAD_LOOP_RANGE;
            boss.head.SetPosition(boss.head.HitBox.Position + speed * Time.Delta, speed);
        }
    }
}
