/*
 * Runs the second phase: a transformation of three seconds without movement, then diagonal
 * bouncing runs broken by short pauses that each end in a fan of shots. Update returns early while
 * inililizeTimer is below INITILIZE_TIME, and afterwards isIdle chooses between Run and TakeAim.
 * The direction is kept through the pauses, so a new run continues the old course.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class SuperGrallow
{
    /// <summary>Transforms, then bounces over the field and throws a fan between runs.</summary>
    private sealed class SecondForm(SuperGrallow boss)
    {
        private const float MOVE_SPEED = 6.667f;
        private const float INITILIZE_TIME = 3f;
        private const float MOVE_TIME = 6.617f;
        private const float MOVE_WAIT_TIME = 0.5f;
        private const int SHOT_COUNT = 3;
        private const int SHOT_MODE_SHOT_COUNT = 4;

        /// <summary>Standing between two runs. It outlasts <see cref="Reset"/>.</summary>
        private bool isIdle;
        private float inililizeTimer;
        private Vector2 moveDirection;
        private float moveTimer;
        private float moveWaitTimer;

        public bool IsTransforming => inililizeTimer < INITILIZE_TIME;

        public bool IsTakingAim => isIdle && !IsTransforming;

        public string StateName => (IsTransforming, boss.IsWeak) switch
        {
            (true, false) => ACTION_01,
            (true, true) => ACTION_02,
            (false, true) => MOVE_03,
            _ => moveDirection.Y >= 0f ? MOVE_02 : MOVE_01,
        };

        public void Reset()
        {
            inililizeTimer = moveTimer = moveWaitTimer = 0f;
            moveDirection = Vector2.Zero;
        }

        public void Update(Player? player)
        {
            // The timer is zero only before the first step and after Reset, so the sound is played
            // once for each transformation.
            if (inililizeTimer == 0f)
            {
                SoundCall.SePlay(Number.SUPER_GRALLOW_ANGRY);
            }

            inililizeTimer += Time.Delta;
            if (IsTransforming)
            {
                return;
            }

            // With no player the direction stays zero, and the choice is tried again on each step
            // until there is one to aim at.
            if (moveDirection == Vector2.Zero && player is not null)
            {
                moveDirection = boss.DiagonalToward(player.HitBox.Position);
            }

            if (isIdle)
            {
                TakeAim(player);
            }
            else
            {
                Run();
            }
        }

        private void Run()
        {
            moveDirection = boss.Bounce(moveDirection);
            boss.Velocity = moveDirection * MOVE_SPEED;
            boss.SetPosition(boss.NextPosition);
            isIdle = Motion.Elapse(ref moveTimer, MOVE_TIME);
        }

        private void TakeAim(Player? player)
        {
            // isIdle turns false on the step that ends the pause, which limits the fan to one for
            // each pause.
            isIdle = !Motion.Elapse(ref moveWaitTimer, MOVE_WAIT_TIME);
            if (!isIdle && player is not null)
            {
                boss.FireFan(boss.isShotMode ? SHOT_MODE_SHOT_COUNT : SHOT_COUNT);
            }
        }
    }
}
