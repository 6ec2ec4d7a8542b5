/*
 * Drives the opening attack by switching between weaving, turning and lobbing, one step per
 * Update. Each state sets the boss's Velocity, and the boss's own Move then applies it within the
 * field. A stop to lob leaves the weave and turn timers alone, so the interrupted motion goes on
 * where it left off. Reset returns to a rightward weave.
 */
namespace Frothwick.Model.Bosses;

public sealed partial class GreatBrannoc
{
    /// <summary>Weaves across the field, loops round at each wall, and keeps stopping to lob a coal.</summary>
    private sealed class FirstForm(GreatBrannoc boss)
    {
        private const float MOVE_SPEED = 10f;
        private const float MOVE_LOOP_RANGE = 5f;
        private const float MOVE_LOOP_TIME = 2.467f;
        private const float TURN_LOOP_RANGE = 10f;
        private const float TURN_LOOP_TIME = 4.333f;
        private const float TURN_TIME = 1.5f * TURN_LOOP_TIME;
        private const float SHOT_INTERVAL_TIME = 1.696f;
        private const float SHOT_WAIT_TIME = 0.576f;

        private Vector2 moveDirection = Vector2.Right;
        private bool isTurn;
        private float moveTimer;
        private float turnTimer;
        private float shotIntervalTimer;
        private float shotWaitTimer;

        public bool IsShooting { get; private set; }

        public void Reset()
        {
            moveDirection = Vector2.Right;
            IsShooting = isTurn = false;
            moveTimer = turnTimer = shotIntervalTimer = shotWaitTimer = 0f;
        }

        public void Update()
        {
            if (IsShooting)
            {
                Lob();
            }
            else
            {
                boss.Velocity = isTurn ? Turn() : Weave();
                // Checked after the velocity is set, so the step that starts a stop still moves
                // and the halt comes with the next one.
                IsShooting = Motion.Elapse(ref shotIntervalTimer, SHOT_INTERVAL_TIME);
            }

            boss.Move();
        }

        private void Lob()
        {
            boss.Velocity = Vector2.Zero;
            // Only the first step of a stop finds the timer at 0, so each stop lobs one coal. This
            // relies on Elapse leaving exactly 0 when the wait ends.
            if (shotWaitTimer == 0f)
            {
                boss.Fire(HOLD_SHOT_INDEX, new Vector2(boss.ImageDirection.X, 1f));
            }

            IsShooting = !Motion.Elapse(ref shotWaitTimer, SHOT_WAIT_TIME);
        }

        /// <summary>The direction is already the new one, so the loop begins against the wall and ends heading away from it.</summary>
        private Vector2 Turn()
        {
            turnTimer += Time.Delta;
            if (turnTimer >= TURN_TIME)
            {
                (moveTimer, isTurn) = (0f, false);
            }

            // At the right wall moveDirection is already (-1, 0): angle 0 gives (10, 0), and one
            // and a half loops later it is (-10, 0), the same speed at which the weave resumes.
            return Motion.Heading(turnTimer * MathF.Tau / TURN_LOOP_TIME) * TURN_LOOP_RANGE * -moveDirection.X;
        }

        private Vector2 Weave()
        {
            moveTimer += Time.Delta;
            float sway = MOVE_LOOP_RANGE * MathF.Sin(moveTimer * MathF.Tau / MOVE_LOOP_TIME);
            Vector2 velocity = new Vector2(MOVE_SPEED, sway) * moveDirection.X;
            // The turn takes over from the next moving step; this one still returns the velocity
            // toward the wall.
            if (boss.TurnAtSides(moveDirection) != moveDirection)
            {
                (moveDirection, turnTimer, isTurn) = (-moveDirection, 0f, true);
            }

            return velocity;
        }
    }
}
