/*
 * Alternates between pacing and a long cast, with phaseTimer timing each in turn. During the cast
 * UpdateSet counts down two timers, one between sets and one between the beams of a set, and fires
 * when both have run out. SetShotParam chooses beam and direction at the first beam of a set, and
 * the other three reuse them. The cast ends by time and not by count, through Reset, which also
 * brings back the pacing.
 */
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>Paces, and stops to cast sets of four beams, each set aimed anew.</summary>
    private sealed class FirstForm(HyperGrallow boss) : IForm
    {
        private const float HORIZONTAL_SPEED = 9.282f;
        private const float MOVE_TIME = 3.249f;
        private const float SHOT_TIME = 5.516f;
        private const float SHOT_GENERATE_TIME = 0.833f;
        /// <summary>
        /// A set takes about 0.684 seconds, three gaps of 0.067 and a pause of 0.483, so the
        /// seventh is out some 5.14 seconds into the cast, or a little later once the times round
        /// up to whole steps. SHOT_TIME cuts off whatever is left, so larger counts or gaps need a
        /// longer cast.
        /// </summary>
        private const int SHOT_SET_MAX_COUNT = 7;
        private const float SHOT_SET_INTERVAL_TIME = 0.483f;
        private const int SHOT_MAX_COUNT = 4;
        private const float SHOT_INTERVAL_TIME = 0.067f;

        // The beams' hold shots run from upright to level.
        private const int BOSS_SHOT_9000_INDEX = 0;
        private const int BOSS_SHOT_0000_INDEX = 8;
        private const float BEAM_ANGLE_STEP = 11.25f;

        /// <summary>The sines of the angles halfway between two beams, from level to upright.</summary>
        private static readonly float[] BEAM_BORDERS =
            [0.0980171f, 0.2902847f, 0.4713967f, 0.6343933f, 0.7730104f, 0.8819212f, 0.9569404f, 0.9951847f];

        /// <summary>It outlasts <see cref="Reset"/>.</summary>
        private Vector2 moveDirection;
        private bool isShooting;
        private float phaseTimer;
        private int shotSetCounter;
        private float shotSetIntervalTimer;
        private int shotCounter;
        private float shotIntervalTimer;
        private int shotIndex;
        private Vector2 shotDirection;

        public bool IsVulnerable => true;

        public string StateName => isShooting ? SHOT_00 : MOVE_00;

        /// <summary>A beam's picture rises to the right, and is mirrored for the other diagonal.</summary>
        private Vector2 ShotImageDirection => shotDirection.X < 0f == shotDirection.Y < 0f ? Vector2.Right : Vector2.Left;

        public void Reset()
        {
            isShooting = false;
            phaseTimer = shotSetIntervalTimer = shotIntervalTimer = 0f;
            shotSetCounter = shotCounter = 0;
        }

        public void Update(Vector2 playerPosition, IReadOnlyList<Base.Enemy> enemies)
        {
            if (!isShooting)
            {
                // Zero until the first pacing step, so the player's side sets the direction once;
                // after that it is whatever Pace leaves in it.
                moveDirection = moveDirection == Vector2.Zero ? boss.SideOf(playerPosition) : moveDirection;
                boss.Pace(ref moveDirection, HORIZONTAL_SPEED);
                isShooting = Motion.Elapse(ref phaseTimer, MOVE_TIME);
                return;
            }

            phaseTimer += Time.Delta;
            if (phaseTimer >= SHOT_GENERATE_TIME && shotSetCounter < SHOT_SET_MAX_COUNT)
            {
                UpdateSet(playerPosition);
            }

            if (phaseTimer >= SHOT_TIME)
            {
                Reset();
            }
        }

        private void UpdateSet(Vector2 playerPosition)
        {
            // Goes on falling below zero while a set is being fired, which holds nothing up; it
            // blocks again only when the fourth beam has set it anew.
            shotSetIntervalTimer -= Time.Delta;
            if (shotSetIntervalTimer > 0f)
            {
                return;
            }

            shotIntervalTimer -= Time.Delta;
            if (shotIntervalTimer > 0f)
            {
                return;
            }

            if (shotCounter == 0)
            {
                // Aims from the muzzle of the upright beam, because the beam to be fired, and so
                // its own muzzle, is known only after this call.
                SetShotParam((playerPosition - boss.GetShotPosition(BOSS_SHOT_9000_INDEX, boss.ImageDirection)).Normalized);
                SoundCall.SePlay(Number.HYPER_GRALLOW_BEAM);
            }

            boss.Fire(shotIndex, boss.GetShotPosition(shotIndex, boss.ImageDirection), shotDirection, ShotImageDirection)
                ?.SetOptions(isChild: false, chainCount: shotCounter, isBubble: false, delayTime: 0f, Vector2.Zero);
            shotIntervalTimer = SHOT_INTERVAL_TIME;
            if (++shotCounter == SHOT_MAX_COUNT)
            {
                // Cleared so that the pause between sets is the only delay before the next beam.
                shotIntervalTimer = 0f;
                shotSetIntervalTimer = SHOT_SET_INTERVAL_TIME;
                shotCounter = 0;
                shotSetCounter++;
            }
        }

        /// <summary>Snaps the aim to the nearest angle that a beam is drawn at.</summary>
        private void SetShotParam(Vector2 playerDirection)
        {
            // Counts the borders that the sine of the aim has reached. For (0.8, -0.6), 0.6
            // reaches three of them, so steps is 3, the angle 33.75 degrees and the index 8 - 3 =
            // 5. The beam's (0.83, 0.56) then takes on the signs of the aim and becomes (0.83,
            // -0.56).
            int steps = 0;
            while (steps < BEAM_BORDERS.Length && MathF.Abs(playerDirection.Y) >= BEAM_BORDERS[steps])
            {
                steps++;
            }

            // The cosine of the upright beam is a hair below zero, which sends its ground fire toward the player.
            Vector2 beam = Vector2.FromDegrees(steps * BEAM_ANGLE_STEP);
            shotIndex = BOSS_SHOT_0000_INDEX - steps;
            shotDirection = new Vector2(playerDirection.X < 0f ? -beam.X : beam.X, playerDirection.Y < 0f ? -beam.Y : beam.Y);
        }
    }
}
