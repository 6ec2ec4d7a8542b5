/*
 * Gives each achievement a fixed number, from 0 to 25 without gaps, for calls such as
 * AchievementCall.Set.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>The index of each achievement.</summary>
    public static class Achievement
    {
        /// <summary>
        /// Dragon clears take 0 to 5 in stage order K to P, and human clears follow in the same
        /// order, so a human index is the dragon one plus 6: stage M has 2 and 8.
        /// </summary>
        public const int STAGE_K_DRAGON_CLEAR_INDEX = 0;
        public const int STAGE_L_DRAGON_CLEAR_INDEX = 1;
        public const int STAGE_M_DRAGON_CLEAR_INDEX = 2;
        public const int STAGE_N_DRAGON_CLEAR_INDEX = 3;
        public const int STAGE_O_DRAGON_CLEAR_INDEX = 4;
        public const int STAGE_P_DRAGON_CLEAR_INDEX = 5;
        public const int STAGE_K_HUMAN_CLEAR_INDEX = 6;
        public const int STAGE_L_HUMAN_CLEAR_INDEX = 7;
        public const int STAGE_M_HUMAN_CLEAR_INDEX = 8;
        public const int STAGE_N_HUMAN_CLEAR_INDEX = 9;
        public const int STAGE_O_HUMAN_CLEAR_INDEX = 10;
        public const int STAGE_P_HUMAN_CLEAR_INDEX = 11;
        /// <summary>
        /// Super mode has clear entries for stage P alone.
        /// </summary>
        public const int STAGE_P_DRAGON_SUPERMODE_CLEAR_INDEX = 12;
        public const int STAGE_P_HUMAN_SUPERMODE_CLEAR_INDEX = 13;
        /// <summary>
        /// TitleController sets this as soon as its modes have super mode on, without waiting for a
        /// clear.
        /// </summary>
        public const int PLAY_SUPER_MODE_INDEX = 14;
        public const int ROD_COMPLEATE_INDEX = 15;
        public const int KILL_SUPER_GRALLOW_INDEX = 16;
        public const int KILL_MECHA_PIMMOT_INDEX = 17;
        public const int KILL_GREAT_BRANNOC_INDEX = 18;
        public const int KILL_KING_THRIMM_INDEX = 19;
        public const int KILL_GIANT_CORRANT_INDEX = 20;
        public const int KILL_WENDEL_INDEX = 21;
        public const int KILL_TOBBISH_INDEX = 22;
        public const int KILL_KELVARA_INDEX = 23;
        public const int KILL_HYPER_GRALLOW_INDEX = 24;
        public const int SERCRET_ROUND_INDEX = 25;
    }
}
