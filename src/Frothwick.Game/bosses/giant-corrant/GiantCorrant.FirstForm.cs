/*
 * Runs the parade phase, in which the core is the boss's own box and the marchers are its first
 * parts. A marcher's part, march state, shot timer and offset share one index, so these must stay
 * aligned. The first Update after a Reset only forms the parade up; later ones step the core, fire
 * its beam, then step each marcher and report whether the parade is over. Destroy only marks a
 * marcher, and the next Updates play out its burst.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class GiantCorrant
{
    /// <summary>The parade: core and marchers step to and fro, a row lower at each turn and faster with each marcher lost.</summary>
    private sealed class FirstForm
    {
        private const float MOVE_DELAY_TIME = 0.24f;
        private const float CORE_SHOT_TIME = 2f;
        private const float MARCHER_SHOT_TIME = 5f;
        private const int FIRST_OF_ROW_B = 2;
        private const int FIRST_OF_ROW_C = 8;

        // Half-way between the angles at which the five beams are drawn.
        private const float SINE_11_25 = 0.19509032f;
        private const float SINE_33_75 = 0.55557024f;
        private const float SINE_56_25 = 0.8314696f;
        private const float SINE_78_75 = 0.98078525f;

        private readonly GiantCorrant boss;
        /// <summary>
        /// These structs change themselves, so work on the array element or a ref to it; a step
        /// made on a copy would be lost.
        /// </summary>
        private readonly CorrantMoveParam[] miniCorrantMoveParams = new CorrantMoveParam[MARCHER_COUNT];
        private readonly float[] marcherShotTimers = new float[MARCHER_COUNT];
        private CorrantMoveParam corrantMoveParam;
        private bool isMarching;
        private int totalHitCount;
        private float coreShotTimer;

        public FirstForm(GiantCorrant boss)
        {
            this.boss = boss;
            // Reset touches no parts, so it can run here before the boss has any.
            Reset();
        }

        public string StateName => StateOf(corrantMoveParam);

        public void Reset()
        {
            isMarching = false;
            totalHitCount = 0;
            corrantMoveParam = new CorrantMoveParam(2 * MOVE_DELAY_TIME);
            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                // The lowest row has none below it and sets off at once, row B 0.24 s later, and
                // the top row and the core after 0.48 s, so the parade moves as a ripple.
                int rowsBelow = i < FIRST_OF_ROW_B ? 2 : i < FIRST_OF_ROW_C ? 1 : 0;
                miniCorrantMoveParams[i] = new CorrantMoveParam(rowsBelow * MOVE_DELAY_TIME);
                Rng.SeedFromClock(i);
                // A random head start spreads the shots: a timer that begins at 4 fires after 1 s
                // instead of 5.
                marcherShotTimers[i] = Rng.Range(0f, MARCHER_SHOT_TIME);
            }
        }

        /// <summary>Takes one step and tells whether the parade is over.</summary>
        public bool Update(Vector2 playerPosition)
        {
            if (!isMarching)
            {
                FormUp();
                return false;
            }

            if (corrantMoveParam.March(boss.HitBox, totalHitCount))
            {
                boss.PlayMarchSound();
            }

            if (Motion.Elapse(ref coreShotTimer, CORE_SHOT_TIME))
            {
                FireAimedBeam((playerPosition - boss.Position).Normalized);
            }

            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                UpdateMarcher(i);
            }

            return IsOver();
        }

        /// <summary>False for a marcher that is already bursting.</summary>
        public bool Destroy(int index)
        {
            if (miniCorrantMoveParams[index].IsHit)
            {
                return false;
            }

            miniCorrantMoveParams[index].IsHit = true;
            // Each loss takes 0.033 s off the time between steps: with 5 gone it is 0.75 - 0.165 =
            // 0.585 s.
            totalHitCount += isMarching ? 1 : 0;
            return true;
        }

        public void UpdateAnimation()
        {
            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                if (boss.Parts[i].IsActive)
                {
                    boss.Parts[i].SetExportAnimation(StateOf(miniCorrantMoveParams[i]), PLAY_SPEED, isDamage: false);
                }
            }
        }

        private static string StateOf(in CorrantMoveParam member) => member.IsHit ? ACTION_00 : member.IsOddStep ? MOVE_01 : MOVE_00;

        private void FormUp()
        {
            isMarching = true;
            boss.HitBox.SetPosition(boss.GeneratePosition);
            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                boss.Parts[i].SetActive(true);
                boss.Parts[i].SetPosition(boss.GeneratePosition + MARCHER_OFFSETS[i], Vector2.Right);
            }
        }

        private void FireAimedBeam(Vector2 direction)
        {
            // Y serves as the sine of the angle, so the direction must have length 1. For (0.6,
            // -0.8), -0.8 is below -0.556 but above -0.831, which picks the 450 beam. Only the
            // choice of beam is rounded; the shot still flies along the exact aim.
            int index = direction.Y switch
            {
                >= 0f => BOSS_SHOT_MINI_BEAM_INDEX,
                >= -SINE_11_25 => BOSS_SHOT_BEAM_000_INDEX,
                >= -SINE_33_75 => BOSS_SHOT_BEAM_225_INDEX,
                >= -SINE_56_25 => BOSS_SHOT_BEAM_450_INDEX,
                >= -SINE_78_75 => BOSS_SHOT_BEAM_675_INDEX,
                _ => BOSS_SHOT_BEAM_900_INDEX,
            };
            // A player level with the core or above it draws a mini beam straight down instead of
            // an aimed one.
            direction = index == BOSS_SHOT_MINI_BEAM_INDEX ? Vector2.Down : direction;
            boss.Fire(index, boss.GetShotPosition(index, boss.ImageDirection), direction, direction.X < 0f ? Vector2.Left : Vector2.Right);
            SoundCall.SePlay(Number.GIANT_CORRANT_BEAM);
        }

        private void UpdateMarcher(int index)
        {
            Part part = boss.Parts[index];
            ref CorrantMoveParam march = ref miniCorrantMoveParams[index];
            if (march.IsHit)
            {
                // The part stays active while the burst shows, 0.15 s, and then goes out of play.
                // A hit marcher neither steps nor fires.
                part.SetActive(march.Burst());
                return;
            }

            march.March(part.HitBox, totalHitCount);
            if (Motion.Elapse(ref marcherShotTimers[index], MARCHER_SHOT_TIME))
            {
                Vector2 muzzle = boss.GetPartsShotPosition(index, BOSS_SHOT_MINI_BEAM_INDEX, part.ImageDirection);
                boss.Fire(BOSS_SHOT_MINI_BEAM_INDEX, muzzle, Vector2.Down, Vector2.Right);
                SoundCall.SePlay(Number.GIANT_CORRANT_MINI_CORRANT_BEAM);
            }
        }

        /// <summary>No marcher is left, or none before the first that has come all the way down.</summary>
        private bool IsOver()
        {
            // The first marcher still active decides. If marcher 0 survives, it needs 9 + 8 x 17 =
            // 145 steps to reach its ninth turn, the first turn coming after only half a crossing.
            // A burst that still shows counts as active, so the parade waits for the last blast to
            // fade.
            for (int i = 0; i < MARCHER_COUNT && !miniCorrantMoveParams[i].IsAtBottom; i++)
            {
                if (boss.Parts[i].IsActive)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
