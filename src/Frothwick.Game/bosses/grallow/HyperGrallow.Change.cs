/*
 * Leads from one form to the next by way of a reel, a glide and a gathering pause. The owning form
 * calls Update until IsDone and shows the matching StateName meanwhile. Reel and pause each last
 * INITILIZE_TIME on the same timer, while the glide ends on arrival.
 */
using static Frothwick.Config.Object.Boss.AnimationName;

namespace Frothwick.Model.Bosses;

public sealed partial class HyperGrallow
{
    /// <summary>How a later form begins: he reels, glides to its base point and gathers himself there, safe from harm throughout.</summary>
    private sealed class Change(HyperGrallow boss, Vector2 basePosition, string reelState, string glideState, string gatherState)
    {
        private const float INITILIZE_TIME = 0.617f;
        private const float INIT_SPEED = 7.5f;

        private Status status;
        private float initilizeTimer;

        private enum Status
        {
            InitilizeStart,
            Initilize,
            InitilizeEnd,
            Done,
        }

        public bool IsDone => status == Status.Done;

        public string StateName => status switch
        {
            Status.InitilizeStart => reelState,
            Status.Initilize => glideState,
            _ => gatherState,
        };

        public static Change ToSecondForm(HyperGrallow boss) => new(boss, new Vector2(20f, 10f), ACTION_00, MOVE_01, ACTION_02);

        public static Change ToThirdForm(HyperGrallow boss) => new(boss, new Vector2(20f, 9f), ACTION_01, MOVE_03, ACTION_03);

        public void Reset() => (status, initilizeTimer) = (Status.InitilizeStart, 0f);

        public void Update()
        {
            if (status == Status.Initilize && !boss.HasReached(basePosition))
            {
                boss.HeadFor(basePosition, INIT_SPEED);
            }
            else if (status == Status.Initilize || Motion.Elapse(ref initilizeTimer, INITILIZE_TIME))
            {
                // Relies on the order of the enum. Update must not be called after Done, since one
                // more increment would make IsDone false again. During the glide the timer is not
                // touched.
                status++;
            }
        }
    }
}
