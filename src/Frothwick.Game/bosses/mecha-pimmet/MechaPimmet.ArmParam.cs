/*
 * Drives a single arm through one punch with a small state machine: wait, fly out, fly back, done.
 * The owner calls WindUp while the punch is being prepared, then Update on each step until IsBack
 * is true, and Reset before the next punch. UpdateAnimation reads the same status to pick the
 * clip, so it needs no state of its own.
 */
using static Frothwick.Config.Sound.SE;
using ArmState = Frothwick.Config.Object.Boss.MechaPimmet.LeftArm.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class MechaPimmet
{
    /// <summary>One arm's punch: it winds up for a while, flies to where the player stood, and comes back.</summary>
    private sealed class ArmParam(MechaPimmet boss, Part arm, float attackWaitTime)
    {
        private const float ARM_MOVE_SPEED = 15f;
        private static readonly Vector2 ROLLING_OFFSET = new(0f, -1f);

        private AttackStatus status;
        private float attackWaitTimer;
        private Vector2 targetPosition;
        private Vector2 basePosition;

        private enum AttackStatus
        {
            Wait,
            Shot,
            Back,
            End,
        }

        public bool IsBack => status == AttackStatus.End;

        public void Reset()
        {
            status = AttackStatus.Wait;
            attackWaitTimer = 0f;
        }

        public void WindUp() => boss.Attach(arm, ROLLING_OFFSET);

        public void Update(Player? player)
        {
            // An arm with a wait of 0 passes at once, since 0 < 0 is false. Without a player the
            // arm is held at the wind-up place whatever the status, and the status is kept.
            if (attackWaitTimer < attackWaitTime || player is null)
            {
                attackWaitTimer += Time.Delta;
                WindUp();
                return;
            }

            switch (status)
            {
                case AttackStatus.Wait:
                    SoundCall.SePlay(Number.MECHAPIMMOT_ARM_SHOT);
                    status = AttackStatus.Shot;
                    // Both ends of the flight are fixed at launch: the fist does not follow a
                    // player who moves away, and it returns to where it left the body.
                    targetPosition = player.HitBox.Position;
                    basePosition = arm.HitBox.Position;
                    break;
                // The guard does the flying as well as the test. Until it returns true no case
                // matches, so the status stays and the next step flies on.
                case AttackStatus.Shot when FlyToward(targetPosition):
                    status = AttackStatus.Back;
                    break;
                case AttackStatus.Back when FlyToward(basePosition):
                    status = AttackStatus.End;
                    break;
                case AttackStatus.End:
                    // Repeated while this arm waits for the other one to finish.
                    boss.Attach(arm);
                    break;
            }
        }

        public void UpdateAnimation(bool isAttacking)
        {
            boss.Play(arm, !isAttacking || IsBack ? ArmState.WAIT : status == AttackStatus.Wait ? ArmState.ROLLING_00 : ArmState.SHOT);
        }

        private bool FlyToward(Vector2 target)
        {
            Vector2 position = arm.HitBox.Position;
            // A target in the same column counts as left.
            Vector2 facing = target.X > position.X ? Vector2.Right : Vector2.Left;
            // StepToward changes position through the ref, so the arm must be placed after this
            // call.
            bool hasArrived = StepToward(ref position, target, ARM_MOVE_SPEED);
            arm.SetPosition(position, facing);
            return hasArrived;
        }
    }
}
