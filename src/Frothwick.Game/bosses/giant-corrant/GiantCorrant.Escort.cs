using static Frothwick.Config.Sound.SE;

namespace Frothwick.Model.Bosses;

public sealed partial class GiantCorrant
{
    /// <summary>The clock of an escort's big beam. Hits cost the boss nothing and only put the clock forward.</summary>
    private struct Escort
    {
        private const float BIG_BEAM_SHOT_TIME = 6.098f;
        private const float BIG_BEAM_DELAY_TIME = 0.333f;
        private const float SHOT_WAIT_TIME = 1.983f;
        private const float DAMAGE_TIME = 0.067f;

        private bool isShotting;
        private float bigBeamShotTimer;
        private float shotWaitTimer;
        private float damageTimer;

        public readonly bool IsFlashing => damageTimer > 0f;

        /// <summary>Takes one step and tells whether a beam is due.</summary>
        public bool Update()
        {
            damageTimer -= IsFlashing ? Time.Delta : 0f;
            if (!isShotting)
            {
                isShotting = Motion.Elapse(ref bigBeamShotTimer, BIG_BEAM_SHOT_TIME);
            }

            // The hold begins in the very step in which the charge does.
            if (!isShotting)
            {
                return false;
            }

            isShotting = !Motion.Elapse(ref shotWaitTimer, SHOT_WAIT_TIME);
            return !isShotting;
        }

        public void Provoke()
        {
            if (!isShotting && !IsFlashing)
            {
                SoundCall.SePlay(Number.BOSS_DAMAGE);
                damageTimer = DAMAGE_TIME;
                isShotting = Motion.Elapse(ref bigBeamShotTimer, BIG_BEAM_SHOT_TIME, BIG_BEAM_DELAY_TIME);
            }
        }
    }
}
