/*
 * Collects fixed values for enemies: body size, speeds, tints, boxes for movement checks,
 * appearance bounds and animation state names. MoveBox holds one box for walking and one for
 * flying, while the outer WalkType adds boxes for a move or jump destination. Several nested
 * classes repeat a name, and C# takes the innermost match, so a short name can mean another class
 * depending on where it is written.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The enemies' size, tint, probe boxes and animation states.</summary>
        public static class Enemy
        {
            /// <summary>
            /// MoveBox.WalkType repeats this width as a separate constant, so a change here does
            /// not reach it.
            /// </summary>
            public const float WIDTH = 1.9f;
            public const float HEIGHT = 2f;
            public const float START_POSITION_Y = 26f;
            public const float DEFAULT_MOVE_SPEED_TIME_COEFFICIENT = 1f;
            /// <summary>
            /// Half of the default coefficient, so a product with it comes to 50 percent of the
            /// usual one.
            /// </summary>
            public const float MOVE_SPEED_DOWN_TIME_COEFFICIENT = 0.5f;
            public const float PLAY_SPEED = 1f;
            public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
            /// <summary>
            /// The same pair of tints as for bosses, held separately: red, green and blue double
            /// from 0.5 to 1 while alpha stays at 1.
            /// </summary>
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);

            public static class CheckOverlapping
            {
                public const float PERCENT = 100f;
            }

            public static class MoveBox
            {
                public const float BOUND_ADD_HEIGHT = 0.5f;

                /// <summary>
                /// A strip only 0.3 high across the full body width; FlyType is narrower at 1.3 but
                /// 1.4 high.
                /// </summary>
                public static class WalkType
                {
                    public const float WIDTH = 1.9f;
                    public const float HEIGHT = 0.3f;
                    public static readonly Vector2 OFFSET = new(0f, 0.2f);
                }

                public static class FlyType
                {
                    public const float WIDTH = 1.3f;
                    public const float HEIGHT = 1.4f;
                    public static readonly Vector2 OFFSET = new(0f, 0.3f);
                }

                public static class CheckOverlapping
                {
                    public const float PERCENT = 100f;
                }
            }

            /// <summary>
            /// Not the same class as MoveBox.WalkType: inside MoveBox the short name means the
            /// nested one.
            /// </summary>
            public static class WalkType
            {
                public static class MoveDestinationBox
                {
                    public const float WIDTH = 1f;
                    public const float HEIGHT = 1f;
                    /// <summary>
                    /// Negative in Y, whereas the jump box has 5.2, so the two offsets lie 6.4
                    /// apart in height; in X they differ by 0.5.
                    /// </summary>
                    public static readonly Vector2 OFFSET = new(0.75f, -1.2f);

                    public static class CheckOverlapping
                    {
                        public const float PERCENT = 100f;
                    }
                }

                public static class JumpDestinationBox
                {
                    public const float WIDTH = 1f;
                    public const float HEIGHT = 1f;
                    public static readonly Vector2 OFFSET = new(0.25f, 5.2f);

                    public static class CheckOverlapping
                    {
                        /// <summary>
                        /// Separate from the other PERCENT values although they are equal, so
                        /// changing this one affects jump destinations alone.
                        /// </summary>
                        public const float PERCENT = 100f;
                    }

                    public static class CheckChips
                    {
                        public const float RANGE = 0.5f;
                    }
                }
            }

            /// <summary>The bounds inside which the time-limit enemy appears.</summary>
            public static class TimeLimit
            {
                public static class Position
                {
                    public static class Normal
                    {
                        public static class X
                        {
                            /// <summary>
                            /// The range is 32 wide and centred on 20; the bonus range, 13 to 27,
                            /// has the same centre but is only 14 wide.
                            /// </summary>
                            public const float MIN = 4f;
                            public const float MAX = 36f;
                        }

                        public static class Y
                        {
                            public const float MIN = 3f;
                            public const float MAX = 18f;
                        }
                    }

                    public static class Bonus
                    {
                        public static class X
                        {
                            public const float MIN = 13f;
                            public const float MAX = 27f;
                        }

                        public static class Y
                        {
                            /// <summary>
                            /// MIN equals MAX, so the height is fixed at 13 and only X can vary for
                            /// a bonus.
                            /// </summary>
                            public const float MIN = 13f;
                            public const float MAX = 13f;
                        }
                    }
                }
            }

            public static class AnimationName
            {
                public const string MOVE_00 = "Move0";
                public const string MOVE_01 = "Move1";
                public const string MOVE_02 = "Move2";
                public const string CARRY = "Carry";
                public const string JUMP = "Jump";
                /// <summary>
                /// JumpFall and Fall are two distinct states, so neither constant can stand in for
                /// the other.
                /// </summary>
                public const string JUMP_FALL = "JumpFall";
                public const string FALL = "Fall";
                public const string FLOW = "Flow";
                public const string DEBUFF = "Debuff";
                public const string APPEAL = "Appeal";
                public const string START = "Start";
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
