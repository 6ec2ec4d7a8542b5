/*
 * Collects fixed values for bosses: playback speed, two tints, two catch positions and the names
 * of animation states. AnimationName holds the general list, while Wendel's head and the parts of
 * MechaPimmet have lists of their own. The names are plain strings, so the compiler cannot tell
 * when one no longer matches its animation. Config.Object.Boss is a different type from the Boss
 * table in Frothwick.Master.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The bosses' tint and animation states, and where a caught boss is held.</summary>
        public static class Boss
        {
            public const float PLAY_SPEED = 1f;
            /// <summary>
            /// Half grey rather than white, so CHANGE_COLOR has twice its value in red, green and
            /// blue with the same alpha. These are readonly fields because a value built with new
            /// cannot be a const.
            /// </summary>
            public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);
            /// <summary>
            /// Both positions share X 16.25 and differ by 8 in Y, 17 against 9, so moving only one
            /// of them sideways would break the column.
            /// </summary>
            public static readonly Vector2 TOP_CATCH_POSITION = new(16.25f, 17f);
            public static readonly Vector2 BOTTOM_CATCH_POSITION = new(16.25f, 9f);

            public static class AnimationName
            {
                public const string START = "Start";
                public const string CARRY = "Carry";
                public const string FLOW = "Flow";
                public const string WAIT = "Wait";
                /// <summary>
                /// The constants number with two digits but the states with one: MOVE_00 is Move0,
                /// not Move00.
                /// </summary>
                public const string MOVE_00 = "Move0";
                public const string MOVE_01 = "Move1";
                public const string MOVE_02 = "Move2";
                public const string MOVE_03 = "Move3";
                public const string MOVE_04 = "Move4";
                public const string MOVE_05 = "Move5";
                public const string ACTION_00 = "Action0";
                public const string ACTION_01 = "Action1";
                public const string ACTION_02 = "Action2";
                public const string ACTION_03 = "Action3";
                public const string ACTION_04 = "Action4";
                public const string ACTION_05 = "Action5";
                public const string SHOT_00 = "Shot0";
                public const string SHOT_01 = "Shot1";
                public const string SHOT_02 = "Shot2";
                public const string SHOT_03 = "Shot3";

                public static class Wendel
                {
                    /// <summary>
                    /// Reached as AnimationName.Wendel.Head: the part comes after AnimationName
                    /// here, but before it in MechaPimmet.
                    /// </summary>
                    public static class Head
                    {
                        public const string DETACH_00 = "Detach0";
                        public const string DETACH_01 = "Detach1";
                        public const string BOUND_00 = "Bound0";
                        public const string BOUND_01 = "Bound1";
                    }
                }
            }

            public static class MechaPimmet
            {
                public static class Head
                {
                    /// <summary>
                    /// Inside Head this name hides Boss.AnimationName, so a state found only in the
                    /// general list, such as CARRY, has to be written there as
                    /// Boss.AnimationName.CARRY.
                    /// </summary>
                    public static class AnimationName
                    {
                        public const string WAIT_00 = "Wait0";
                        public const string WAIT_01 = "Wait1";
                        public const string WAIT_02 = "Wait2";
                        public const string MOVE_00 = "Move0";
                        public const string MOVE_01 = "Move1";
                        public const string ACTION_00 = "Action0";
                        public const string ACTION_01 = "Action1";
                        public const string ACTION_02 = "Action2";
                    }
                }

                public static class LeftArm
                {
                    public static class AnimationName
                    {
                        public const string WAIT = "Wait";
                        public const string ROLLING_00 = "Rolling0";
                        public const string ROLLING_01 = "Rolling1";
                        public const string SHOT = "Shot";
                    }
                }

                /// <summary>
                /// Has the same state names as LeftArm but separate constants, so renaming a state
                /// for both arms means editing both classes.
                /// </summary>
                public static class RightArm
                {
                    public static class AnimationName
                    {
                        public const string WAIT = "Wait";
                        public const string ROLLING_00 = "Rolling0";
                        public const string ROLLING_01 = "Rolling1";
                        public const string SHOT = "Shot";
                    }
                }
            }
        }
    }
}
