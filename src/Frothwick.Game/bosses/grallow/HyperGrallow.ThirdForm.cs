/*
 * Repeats one loop after its Change: pace, cast a blizzard, rise, wait above the player's column,
 * drop, stay on the floor, and climb back. Three timed states share phaseTimer through Wait, the
 * cast has a clock of its own, and rise, fall and climb end by position. Those last three set the
 * boss's VerticalSpeed anew in each step that moves him. Update runs one state a step, so a state
 * that has just been entered first acts in the following step.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>Looses a blizzard, shoots up off the screen, and comes down on the player's column in two rings of fire.</summary>
    private sealed class ThirdForm(HyperGrallow boss) : IForm
    {
        private const float MOVE_TIME = 0.45f;
        private const float HORIZONTAL_SPEED = 10f;
        private const float SHOT_TIME = 1.117f;
        private const int BOSS_SHOT_BLIZERD_CURVE_INDEX = 13;
        private const int BLIZERD_SHOT_COUNT = 15;
        private const float BLIZERD_ANGLE = 360f / BLIZERD_SHOT_COUNT;
        private const float RISE_SPEED = 60f;
        private const float RISE_Y_POSITION = 35f;
        private const float FALL_WAIT_TIME = 1.083f;
        private const float FALL_SPEED = -60f;
        private const float BACK_WAIT_TIME = 1.667f;
        private const int BOSS_SHOT_FIRE_SMALL_INDEX = 14;
        private const int BOSS_SHOT_FIRE_BIG_INDEX = 15;
        private const int FIRE_SHOT_COUNT = 12;
        private const float FIRE_ANGLE = 360f / FIRE_SHOT_COUNT;
        private const float FIRE_BIG_BASE_ANGLE = 7.5f;
        /// <summary>
        /// The small ring starts 15 degrees from the big one, half of the 30 between neighbours, so
        /// its shots fill the gaps: big ones at -7.5 and -37.5, small ones at -22.5 and -52.5.
        /// </summary>
        private const float FIRE_SMALL_BASE_ANGLE = 22.5f;
        private const float BACK_SPEED = 15f;
        private const float BACK_Y_POSITION = 9f;

        private readonly Change change = Change.ToThirdForm(boss);
        private Status status;
        private Vector2 moveDirection;
        private float phaseTimer;
        private Cast cast;

        private enum Status
        {
            Move,
            Shot,
            Rise,
            FallWait,
            Fall,
            BackWait,
            Back,
        }

        /// <summary>
        /// He cannot be harmed while he waits at the top, where his column still follows the
        /// player; the rise and the fall leave him open.
        /// </summary>
        public bool IsVulnerable => change.IsDone && status != Status.FallWait;

        public string StateName => status switch
        {
            _ when !change.IsDone => change.StateName,
            Status.Move or Status.Back => MOVE_02,
            Status.Shot or Status.Rise => SHOT_02,
            _ => SHOT_03,
        };

        public void Update(Vector2 playerPosition, IReadOnlyList<Base.Enemy> enemies)
        {
            if (!change.IsDone)
            {
                change.Update();
                // Taken again in each step of the change, so that the first pace depends on where
                // the player stands at its end.
                moveDirection = boss.SideOf(playerPosition);
                return;
            }

            switch (status)
            {
                case Status.Move:
                    boss.Pace(ref moveDirection, HORIZONTAL_SPEED);
                    Wait(MOVE_TIME, Status.Shot);
                    break;
                case Status.Shot:
                    CastBlizzard();
                    break;
                // Applies while y is below 35; from there on the plain Rise case below takes the
                // step and starts the wait.
                case Status.Rise when boss.Position.Y < RISE_Y_POSITION:
                    boss.VerticalSpeed = RISE_SPEED;
                    break;
                case Status.Rise:
                    status = Status.FallWait;
                    break;
                case Status.FallWait:
                    // Moves him before the wait is tested, so the column is settled in the last
                    // step of the wait, and the fall does not follow the player.
                    boss.SetPosition(new Vector2(playerPosition.X, boss.Position.Y));
                    Wait(FALL_WAIT_TIME, Status.Fall);
                    break;
                case Status.Fall:
                    Fall();
                    break;
                case Status.BackWait:
                    Land();
                    break;
                default:
                    boss.VerticalSpeed = BACK_SPEED;
                    status = boss.Position.Y >= BACK_Y_POSITION ? Status.Move : Status.Back;
                    break;
            }
        }

        /// <summary>
        /// One timer can serve Move, FallWait and BackWait because only one of them is current at a
        /// time and Elapse starts it over when the time is up.
        /// </summary>
        private void Wait(float seconds, Status next) => status = Motion.Elapse(ref phaseTimer, seconds) ? next : status;

        private void CastBlizzard()
        {
            if (cast.Advance())
            {
                // The shots curve to the side that they face.
                boss.FireRing(BOSS_SHOT_BLIZERD_CURVE_INDEX, Vector2.Right, BLIZERD_SHOT_COUNT, 0f, BLIZERD_ANGLE);
                boss.FireRing(BOSS_SHOT_BLIZERD_CURVE_INDEX, Vector2.Left, BLIZERD_SHOT_COUNT, 0f, BLIZERD_ANGLE);
                SoundCall.SePlay(Number.HYPER_GRALLOW_BLIZERD);
            }

            // The blizzard leaves at 0.55 seconds, and he holds the cast until 1.117 before he
            // rises.
            if (cast.End(SHOT_TIME))
            {
                status = Status.Rise;
                SoundCall.SePlay(Number.HYPER_GRALLOW_RISE);
            }
        }

        private void Fall()
        {
            boss.VerticalSpeed = FALL_SPEED;
            if (boss.IsOnFloor)
            {
                SoundCall.SePlay(Number.HYPER_GRALLOW_SPEAR_ATTACK);
                status = Status.BackWait;
            }
        }

        private void Land()
        {
            // A timer of exactly zero marks the first step on the floor. The rings have to be
            // fired before Wait, which adds to the timer and so keeps them to one pair a landing.
            if (phaseTimer == 0f)
            {
                boss.FireRing(BOSS_SHOT_FIRE_BIG_INDEX, boss.ImageDirection, FIRE_SHOT_COUNT, -FIRE_BIG_BASE_ANGLE, -FIRE_ANGLE);
                boss.FireRing(BOSS_SHOT_FIRE_SMALL_INDEX, boss.ImageDirection, FIRE_SHOT_COUNT, -FIRE_SMALL_BASE_ANGLE, -FIRE_ANGLE);
            }

            Wait(BACK_WAIT_TIME, Status.Back);
        }
    }
}
