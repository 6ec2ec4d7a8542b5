/*
 * Fixes the guest helpers' gravity factor, playback speed, tints, overlap percentages and
 * animation state names. Nothing here runs; the values are read through their nested path. The
 * consts are copied into calling code at compile time, while the tints are static readonly fields
 * because a const cannot hold a Color.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The guest helpers' share of gravity, tint and animation states.</summary>
        public static class Helper
        {
            public const float GRAVITY_CONF = 0.75f;
            public const float PLAY_SPEED = 1f;
            public static readonly Color DEFAULT_COLOR = new(1f, 1f, 1f, 1f);
            /// <summary>
            /// Equal to DEFAULT_COLOR, so swapping between the two leaves a helper's colour
            /// unchanged.
            /// </summary>
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);

            public static class CheckOverlapping
            {
                public const float PERCENT = 100f;
            }

            public static class Zabb
            {
                /// <summary>
                /// Inside Zabb this nearer class hides Helper.CheckOverlapping, so the two
                /// percentages can be set apart.
                /// </summary>
                public static class CheckOverlapping
                {
                    public const float PERCENT = 100f;
                }
            }

            public static class AnimationName
            {
                /// <summary>
                /// State names carry one digit where the consts carry two: MOVE_00 is "Move0", not
                /// "Move00".
                /// </summary>
                public const string START = "Start";
                public const string IDLE = "Idle";
                public const string MOVE_00 = "Move0";
                public const string MOVE_01 = "Move1";
                public const string MOVE_02 = "Move2";
                public const string MOVE_03 = "Move3";
                public const string MOVE_04 = "Move4";
                public const string MOVE_05 = "Move5";
                public const string MOVE_06 = "Move6";
                public const string JUMP = "Jump";
                public const string JUMP_FALL = "JumpFall";
                public const string FALL = "Fall";
                public const string SHOT = "Shot";
                public const string ATTACK_00 = "Attack0";
                public const string ATTACK_01 = "Attack1";
                public const string ACTION_00 = "Action0";
                public const string ACTION_01 = "Action1";
                public const string ACTION_02 = "Action2";
            }
        }
    }
}
