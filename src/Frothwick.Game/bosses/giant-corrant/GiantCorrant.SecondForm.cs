/*
 * Drives the boss's last phase through three states: a timed glide to the start point, a
 * horizontal sweep, and a stop for a volley, with the last two alternating from then on. Reset has
 * to run at the moment the phase begins, because it works out the glide from the boss's position
 * at that time. Update runs the current state, in which the core moves before its escorts are
 * placed, and then turns the sweep at the edge of the field. Whether an escort fires is decided by
 * its entry in miniCorrants, which Provoke also acts on.
 */
using static Frothwick.Config.Object.Boss;
using static Frothwick.Config.Object.Boss.AnimationName;
using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class GiantCorrant
{
    /// <summary>The finale: the core sweeps to and fro, stopping for volleys, while two escorts let down big beams.</summary>
    private sealed class SecondForm(GiantCorrant boss)
    {
        private const int ESCORT_COUNT = 2;
        private const float MOVE_SOUND_INTERVAL = 0.25f;
        private const float INIT_TIME = 3f;
        private const float HORIZONTAL_SPEED = 7.674f;
        private const float SEARCH_TIME = 3f;
        private const float SHOT_TIME = 4.867f;
        private const float SHOT_WAIT_TIME = 1f;
        private static readonly Vector2 START_POSITION = new(18f, 18f);
        /// <summary>
        /// Both volley vectors have length one and point about 11.25 degrees off straight down,
        /// 0.195 being the sine of that angle and 0.981 its cosine.
        /// </summary>
        private static readonly Vector2 VOLLEY_RIGHT = new(0.19509035f, -0.98078525f);
        private static readonly Vector2 VOLLEY_LEFT = new(-0.19509032f, -0.98078525f);

        /// <summary>One clock for every marcher, though only the two escorts are left to fire.</summary>
        private readonly Escort[] miniCorrants = new Escort[MARCHER_COUNT];
        private MoveStatus status;
        private Vector2 moveDirection = Vector2.Right;
        private Vector2 initSpeed;
        private float initTimer;
        private float searchTimer;
        private float shotTimer;
        private bool isShotGenerated;
        private float shotWaitTimer;
        private float moveSoundTimer;

        private enum MoveStatus
        {
            Init,
            Move,
            Shot,
        }

        public void Reset()
        {
            status = MoveStatus.Init;
            Array.Clear(miniCorrants);
            moveDirection = Vector2.Right;
            // Distance over time gives a steady speed that closes the gap in INIT_TIME: from (18,
            // 24) it is (0, -6) / 3, or two units down a second.
            initSpeed = (START_POSITION - boss.Position) / INIT_TIME;
            initTimer = 0f;
            searchTimer = 0f;
            shotTimer = 0f;
            isShotGenerated = false;
            shotWaitTimer = 0f;
            // Starts full, so that the march sound comes with the first Update and not a quarter
            // of a second later.
            moveSoundTimer = MOVE_SOUND_INTERVAL;
        }

        public void Update(float playerX)
        {
            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                // Uses the status from before the switch below, so the escorts appear one step
                // after the glide has ended. Marchers from index 2 up are switched off here.
                boss.Parts[i].SetActive(i < ESCORT_COUNT && status != MoveStatus.Init);
            }

            if (Motion.Elapse(ref moveSoundTimer, MOVE_SOUND_INTERVAL))
            {
                boss.PlayMarchSound();
            }

            switch (status)
            {
                case MoveStatus.Init:
                    FlyToStart();
                    PlaceEscorts();
                    break;
                case MoveStatus.Move:
                    Sweep(playerX);
                    UpdateBigBeams();
                    // Comes after the core has moved, so that the edge test below measures the
                    // escorts at their new places.
                    PlaceEscorts();
                    break;
                case MoveStatus.Shot:
                    // The core stands still during a volley, so the escorts need no new placing,
                    // but their big beams go on.
                    UpdateVolley();
                    UpdateBigBeams();
                    break;
            }

            // The core always faces left, which puts the first escort on its right.
            bool isAtEdge = moveDirection == Vector2.Right
                ? boss.Parts[0].HitBox.MaxPositionX >= Config.MAX_X_POSITION
                : boss.Parts[1].HitBox.MinPositionX <= Config.MIN_X_POSITION;
            // Only the edge ahead is tested, so the edge that turned him cannot turn him back in
            // the next step. With the first escort 5.25 to his right and 0.95 in half width, he
            // turns once his centre is within 6.2 units of MAX_X_POSITION.
            moveDirection = isAtEdge ? -moveDirection : moveDirection;
        }

        /// <summary>In the step of the change the rest of the parade still stands, and takes hits like the escorts.</summary>
        public void Provoke(int index) => miniCorrants[index].Provoke();

        public void UpdateAnimation()
        {
            for (int i = 0; i < MARCHER_COUNT; i++)
            {
                if (boss.Parts[i].IsActive)
                {
                    boss.Parts[i].SetExportAnimation(MOVE_02, PLAY_SPEED, miniCorrants[i].IsFlashing);
                }
            }
        }

        private void FlyToStart()
        {
            // Tested before the timer grows, so the step that ends the glide does not move him.
            if (initTimer >= INIT_TIME)
            {
                status = MoveStatus.Move;
                return;
            }

            initTimer += Time.Delta;
            boss.HitBox.SetPosition(boss.Position + initSpeed * Time.Delta);
        }

        private void Sweep(float playerX)
        {
            // Elapse stands first so that its clock runs in every sweeping step, wherever the
            // player is. At x 20 heading right with the player at 12, (12 - 20) * 1 is negative
            // and he turns; a player on his own column gives zero and he keeps on.
            if (Motion.Elapse(ref searchTimer, SEARCH_TIME) && (playerX - boss.Position.X) * moveDirection.X < 0f)
            {
                moveDirection = -moveDirection;
            }

            if (Motion.Elapse(ref shotTimer, SHOT_TIME))
            {
                status = MoveStatus.Shot;
            }

            boss.HitBox.SetPosition(boss.Position + moveDirection * HORIZONTAL_SPEED * Time.Delta);
        }

        private void UpdateVolley()
        {
            // The flag lets the volley go in the first step of the stop, and holds back another
            // until the wait has run out and cleared it.
            if (!isShotGenerated)
            {
                isShotGenerated = true;
                FireBeam(BOSS_SHOT_BEAM_675_INDEX, VOLLEY_RIGHT, Vector2.Right);
                FireBeam(BOSS_SHOT_BEAM_900_INDEX, Vector2.Down, Vector2.Right);
                FireBeam(BOSS_SHOT_BEAM_675_INDEX, VOLLEY_LEFT, Vector2.Left);
                SoundCall.SePlay(Number.GIANT_CORRANT_BEAM);
            }

            if (Motion.Elapse(ref shotWaitTimer, SHOT_WAIT_TIME))
            {
                isShotGenerated = false;
                status = MoveStatus.Move;
            }
        }

        private void FireBeam(int index, Vector2 direction, Vector2 side)
        {
            boss.Fire(index, boss.GetShotPosition(index, side), direction, side);
        }

        private void UpdateBigBeams()
        {
            for (int i = 0; i < ESCORT_COUNT; i++)
            {
                Part escort = boss.Parts[i];
                // The activity test comes first, so the clock of an inactive escort is not
                // advanced.
                if (escort.IsObjectActive() && miniCorrants[i].Update())
                {
                    Vector2 muzzle = boss.GetPartsShotPosition(i, BOSS_SHOT_BIG_BEAM_INDEX, Vector2.Right);
                    Vector2 offset = boss.GetShotOffset(BOSS_SHOT_BIG_BEAM_INDEX);
                    boss.Fire(BOSS_SHOT_BIG_BEAM_INDEX, muzzle, Vector2.Down, Vector2.Right, escort.UniqId)
                        ?.SetOptions(isChild: false, chainCount: 0, isBubble: false, delayTime: 0f, trakkingOffset: offset);
                }
            }
        }

        private void PlaceEscorts()
        {
            for (int i = 0; i < ESCORT_COUNT; i++)
            {
                boss.Attach(boss.Parts[i]);
            }
        }
    }
}
