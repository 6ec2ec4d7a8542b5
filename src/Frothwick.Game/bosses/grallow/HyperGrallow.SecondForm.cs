/*
 * Lets its Change finish, then alternates between circling for MOVE_TIME and a standing cast that
 * sends out bottles. Circle steers through the boss's velocity, using an angle that grows with
 * loopTimer. That timer stands still during a cast, so the circle resumes at the angle where it
 * broke off. The end of the cast switches back to circling.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>Circles in the middle and conjures bottles, fewer the more enemies are about.</summary>
    private sealed class SecondForm(HyperGrallow boss) : IForm
    {
        /// <summary>
        /// Multiplies a heading into a velocity, so it acts as a speed and not as the radius of the
        /// circle.
        /// </summary>
        private const float LOOP_RANGE = 7.5f;
        private const float LOOP_START_TIME = MathF.PI;
        private const float TURNS_PER_MOVE = 1.5f;
        private const float MOVE_TIME = 3.267f;
        private const float SHOT_TIME = 1.116f;
        private const int MAX_BOTTLE_COUNT = 14;
        private const int BOSS_SHOT_GREEN_BOTTLE_INDEX = 9;
        private const float DIAGONAL = 0.7071068f;

        /// <summary>Of the green, yellow, red and blue bottle, which is also the order of their hold shots.</summary>
        private static readonly Vector2[] BOTTLE_DIRECTIONS =
            [new(-DIAGONAL, DIAGONAL), new(-DIAGONAL, -DIAGONAL), new(DIAGONAL, DIAGONAL), new(DIAGONAL, -DIAGONAL)];

        private readonly Change change = Change.ToSecondForm(boss);
        private bool isShooting;
        private float loopTimer = LOOP_START_TIME;
        private float moveTimer;
        private Cast cast;

        public bool IsVulnerable => change.IsDone;

        public string StateName => !change.IsDone ? change.StateName : isShooting ? SHOT_01 : MOVE_00;

        public void Reset()
        {
            change.Reset();
            (isShooting, loopTimer, moveTimer, cast) = (false, LOOP_START_TIME, 0f, default);
        }

        public void Update(Vector2 playerPosition, IReadOnlyList<Base.Enemy> enemies)
        {
            if (!change.IsDone)
            {
                change.Update();
            }
            else if (!isShooting)
            {
                Circle();
            }
            else
            {
                // Advance has to be called in each step, since End adds no time of its own. The
                // bottles leave at 0.55 seconds and the cast ends at 1.116.
                if (cast.Advance())
                {
                    ConjureBottles(enemies);
                }

                isShooting = !cast.End(SHOT_TIME);
            }
        }

        private void Circle()
        {
            moveTimer += Time.Delta;
            if (moveTimer >= MOVE_TIME)
            {
                // The excess carries over, so that he stops at the same two points of the circle every time.
                moveTimer -= MOVE_TIME;
                isShooting = true;
            }

            loopTimer += Time.Delta;
            // The angle grows by one and a half turns in 3.267 seconds, about 2.88 radians a
            // second, so one stop lies half a turn from the next.
            boss.Velocity = Motion.Heading(loopTimer * TURNS_PER_MOVE * MathF.Tau / MOVE_TIME) * LOOP_RANGE;
        }

        private void ConjureBottles(IReadOnlyList<Base.Enemy> enemies)
        {
            SoundCall.SePlay(Number.HYPER_GRALLOW_BOTTLE_GENERATE);
            int crowd = CountOf(enemies, static enemy => !enemy.IsGameEnd());
            // Goes on while the crowd and the bottles already sent come to 14 at most: eleven
            // enemies or fewer let all four go, twelve let three go, and fifteen none. The sound
            // has played in any case.
            for (int i = 0; i < BOTTLE_DIRECTIONS.Length && crowd + i <= MAX_BOTTLE_COUNT; i++)
            {
                boss.Fire(BOSS_SHOT_GREEN_BOTTLE_INDEX + i, BOTTLE_DIRECTIONS[i], boss.UniqId);
            }
        }
    }
}
