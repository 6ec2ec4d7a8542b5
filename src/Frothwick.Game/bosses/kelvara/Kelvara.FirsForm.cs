/*
 * Flies level legs between the two walls in a cycle of waiting, turning and moving. Travel
 * (boss.moveDirection) and facing (boss.ImageDirection) are separate, and IsForward compares them
 * to choose the speed, the animation and the kind of shot. Near a wall Cruise reverses the travel
 * and ends the leg, while the facing is settled again in the next wait and turn. Update returns
 * true only when the final brake has lasted its time.
 */
using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class Kelvara
{
    /// <summary>The cruise. She faces the player before each leg, and fires rockets going ahead or paper planes going astern.</summary>
    private sealed class FirsForm(Kelvara boss)
    {
        private const uint FORM_CHANGE_LIFE = 28;
        private const float WAIT_TIME = 0.508f;
        private const float TURN_TIME = 0.508f;
        private const float FRONT_SPEED = 14.286f;
        private const float BACK_SPEED = 7.5f;
        private const float TURN_WALL_RANGE = 8f;
        private const int BOSS_SHOT_ZERO_FIGHTER_INDEX = 0;
        private const int BOSS_SHOT_ROCKET_INDEX = 1;
        private const float ROCKET_SHOT_INTERVAL_TIME = 0.267f;
        private const float ZERO_FIGHTER_SHOT_INTERVAL_TIME = 0.5f;
        private const int SHOT_MAX_COUNT = 3;
        private const float BRAKE_TIME = 0.733f;
        /// <summary>
        /// Against an x of -1 this is a slope of about 5 degrees.
        /// </summary>
        private const float CLIMB = 0.08715574f;
        private static readonly Vector2 ROCKET_SHOT_DIRECTION = new(0.70710677f, 0.70710677f);

        /// <summary>How each of a leg's three planes climbs.</summary>
        private static readonly float[][] ZERO_FIGHTER_PATTERNS =
            [[CLIMB, 0f, -CLIMB], [0f, CLIMB, 0f], [-CLIMB, 0f, CLIMB], [0f, -CLIMB, 0f]];

        private Status status;
        private float waitTimer;
        private float turnTimer;
        private float shotGeneratedTimer;
        private float shotIntarvalTimer;
        private int shotCounter;
        private float brakeTimer;
        private int patternIndex;

        private enum Status
        {
            Wait,
            Turn,
            Move,
            Brake,
        }

        public bool IsVulnerable => status != Status.Brake;

        public string StateName => status != Status.Move ? ACTION_00 : IsForward ? MOVE_00 : MOVE_01;

        private bool IsForward => boss.ImageDirection == boss.moveDirection;

        public void Reset()
        {
            EndLeg();
            waitTimer = 0f;
            brakeTimer = 0f;
            patternIndex = 0;
        }

        /// <summary>Takes one step and tells whether the cruise is over.</summary>
        public bool Update(Player? player)
        {
            // Tested before the switch, so low life cuts into any state at once, and setting it
            // again on each step keeps her braking.
            status = boss.Life <= FORM_CHANGE_LIFE ? Status.Brake : status;
            boss.Velocity = Vector2.Zero;
            switch (status)
            {
                case Status.Wait when Motion.Elapse(ref waitTimer, WAIT_TIME):
                    boss.SetImageDirection(boss.SideOf(player));
                    status = Status.Turn;
                    break;
                case Status.Turn when Motion.Elapse(ref turnTimer, TURN_TIME):
                    // If the player has crossed behind her meanwhile, she stays in Turn for
                    // another TURN_TIME. The comparison must come before SetImageDirection, which
                    // changes the facing it reads.
                    status = boss.SideOf(player) == -boss.ImageDirection ? Status.Turn : Status.Move;
                    boss.SetImageDirection(boss.SideOf(player));
                    break;
                case Status.Move:
                    Cruise();
                    break;
                case Status.Brake:
                    return Motion.Elapse(ref brakeTimer, BRAKE_TIME);
            }

            return false;
        }

        private void EndLeg()
        {
            status = Status.Wait;
            shotGeneratedTimer = 0f;
            shotIntarvalTimer = 0f;
            shotCounter = 0;
        }

        private void Cruise()
        {
            // Tests the leading edge of the hitbox, so she turns 8 units short of the wall she is
            // heading for.
            bool isAtEnd = boss.moveDirection == Vector2.Left
                ? boss.HitBox.MinPositionX <= Config.MIN_X_POSITION + TURN_WALL_RANGE
                : boss.HitBox.MaxPositionX >= Config.MAX_X_POSITION - TURN_WALL_RANGE;
            if (isAtEnd)
            {
                // The rest of this call still runs with the reversed direction; the new status
                // takes effect on the next one.
                boss.moveDirection = -boss.moveDirection;
                EndLeg();
            }

            boss.HorizonSpeed = boss.moveDirection.X * (IsForward ? FRONT_SPEED : BACK_SPEED);

            // The first shot of a leg waits as long as the others do.
            float interval = IsForward ? ROCKET_SHOT_INTERVAL_TIME : ZERO_FIGHTER_SHOT_INTERVAL_TIME;
            // The countdown starts only once the first timer has reached the interval, and it
            // begins at zero, so the first shot follows at once. Rockets therefore leave about
            // 0.267, 0.534 and 0.801 s into a leg.
            if (shotCounter < SHOT_MAX_COUNT && (shotGeneratedTimer += Time.Delta) >= interval && (shotIntarvalTimer -= Time.Delta) <= 0f)
            {
                shotIntarvalTimer = interval;
                Launch();
            }
        }

        private void Launch()
        {
            int index = IsForward ? BOSS_SHOT_ROCKET_INDEX : BOSS_SHOT_ZERO_FIGHTER_INDEX;
            // Directions are written for a boss facing right and mirrored below: when she faces
            // left, a plane's x of -1 becomes 1 and it flies right, behind her.
            Vector2 direction = IsForward ? ROCKET_SHOT_DIRECTION : new(-1f, ZERO_FIGHTER_PATTERNS[patternIndex][shotCounter]);
            direction.X *= boss.ImageDirection.X;
            boss.Fire(index, boss.GetShotPosition(index, boss.ImageDirection), direction, boss.moveDirection);
            // Only a leg that fires all three shots moves on to the next pattern. Rocket legs
            // count too, although they do not use the patterns.
            if (++shotCounter >= SHOT_MAX_COUNT)
            {
                patternIndex = (patternIndex + 1) % ZERO_FIGHTER_PATTERNS.Length;
            }
        }
    }
}
