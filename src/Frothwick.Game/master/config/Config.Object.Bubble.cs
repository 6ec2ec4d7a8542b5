/*
 * Collects the fixed values for bubbles, from size and tint to animation state names, apart from
 * the Bubble table in Frothwick.Master, which is a type of its own.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The bubbles' size, tint and animation states.</summary>
        public static class Bubble
        {
            public const float WIDTH = 2f;
            public const float HEIGHT = 2f;
            public const float PLAY_SPEED = 1f;
            /// <summary>
            /// Full white, where bosses and enemies have half grey as their default, so the three
            /// cannot share one constant.
            /// </summary>
            public static readonly Color DEFAULT_COLOR = new(1f, 1f, 1f, 1f);

            public static class CheckWall
            {
                public const float RAGE = 0.25f;
            }

            public static class CheckOverlapping
            {
                public const float PERCENT = 100f;
            }

            public static class AnimationName
            {
                public const string SHOW = "Show";
                /// <summary>
                /// The plain phases count from 0 and have no underscore before the digit: PHASE_0
                /// is Phase0.
                /// </summary>
                public const string PHASE_0 = "Phase0";
                public const string PHASE_1 = "Phase1";
                public const string PHASE_2 = "Phase2";
                public const string PHASE_3 = "Phase3";
                public const string PHASE_4 = "Phase4";
                public const string PHASE_5 = "Phase5";
                /// <summary>
                /// Only phase 1 has variants here, each named Phase1 plus an underscore and a
                /// suffix; the bare Phase1 remains a state of its own.
                /// </summary>
                public const string PHASE_1_CYCRON = "Phase1_Cycron";
                public const string PHASE_1_FIRE = "Phase1_Fire";
                public const string PHASE_1_NOTE = "Phase1_Note";
                public const string PHASE_1_RAINBOW = "Phase1_Rainbow";
                public const string PHASE_1_THUNDER = "Phase1_Thunder";
                public const string PHASE_1_WATER = "Phase1_Water";
                public const string PHASE_1_R = "Phase1_R";
                public const string PHASE_1_O = "Phase1_O";
                public const string PHASE_1_D = "Phase1_D";
                /// <summary>
                /// Counted from 1 to 6, unlike the phases, so a zero-based index needs one added:
                /// index 0 is Phase1_EXTEND_1.
                /// </summary>
                public const string PHASE_1_EXTEND_1 = "Phase1_EXTEND_1";
                public const string PHASE_1_EXTEND_2 = "Phase1_EXTEND_2";
                public const string PHASE_1_EXTEND_3 = "Phase1_EXTEND_3";
                public const string PHASE_1_EXTEND_4 = "Phase1_EXTEND_4";
                public const string PHASE_1_EXTEND_5 = "Phase1_EXTEND_5";
                public const string PHASE_1_EXTEND_6 = "Phase1_EXTEND_6";
            }
        }
    }
}
