/*
 * Describes the player to the code that moves, collides and draws it: a 2 by 2 body, two tints, a
 * group of boxes and the animation state names. Each box pairs a size with an OFFSET, and they
 * have to change together, or the edge that meets the body shifts. The spans worked out below take
 * x from a box's centre and y from its lower edge, the reading under which the boxes line up with
 * the body.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The player's size, tint, probe boxes and animation states.</summary>
        public static class Player
        {
            public const float WIDTH = 2f;
            public const float HEIGHT = 2f;
            public const float PLAY_SPEED = 1f;
            /// <summary>
            /// Half of CHANGE_COLOR in each colour channel with the same alpha, so a swap changes
            /// brightness and not transparency.
            /// </summary>
            public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);

            public static class MoveBox
            {
                /// <summary>
                /// Inside a box class, WIDTH and HEIGHT mean the box's own and hide the player's.
                /// This box is as wide as the body but only 0.3 high.
                /// </summary>
                public const float WIDTH = 2f;
                public const float HEIGHT = 0.3f;
                public static readonly Vector2 OFFSET = new(0f, 0f);

                public static class GroundCheck
                {
                    public static class CheckOverlapping
                    {
                        public const float PERCENT = 100f;
                    }
                }

                public static class SideWallCheck
                {
                    public static class CheckOverlapping
                    {
                        public const float PERCENT = 100f;
                    }
                }
            }

            public static class BottomBubbleCheckBox
            {
                public const float WIDTH = 2f;
                public const float HEIGHT = 1f;
                /// <summary>
                /// Spans y -1 to 0, a strip one cell deep directly below the body.
                /// </summary>
                public static readonly Vector2 OFFSET = new(0f, -1f);
            }

            public static class PushBox
            {
                public const float WIDTH = 0.5f;
                public const float HEIGHT = 2f;
                /// <summary>
                /// Spans x 1.25 - 0.25 = 1 to 1.25 + 0.25 = 1.5, so it begins where the body's half
                /// width of 1 ends.
                /// </summary>
                public static readonly Vector2 OFFSET = new(1.25f, 0f);
            }

            public static class TopNeedleBox
            {
                public const float WIDTH = 1.5f;
                public const float HEIGHT = 0.2f;
                /// <summary>
                /// Spans x -0.25 - 0.75 = -1 to -0.25 + 0.75 = 0.5, three quarters of the body's
                /// width, and y 2 to 2.2, starting at the top of the body.
                /// </summary>
                public static readonly Vector2 OFFSET = new(-0.25f, 2f);
            }

            public static class SideNeedleBox
            {
                public const float WIDTH = 0.2f;
                public const float HEIGHT = 2f;
                /// <summary>
                /// Spans x -1.2 to -1, a thin strip against the edge opposite PushBox.
                /// </summary>
                public static readonly Vector2 OFFSET = new(-1.1f, 0f);
            }

            public static class BottomNeedleBox
            {
                public const float WIDTH = 2f;
                public const float HEIGHT = 0.1f;
                /// <summary>
                /// Spans y -0.1 to 0, just under the body; a new HEIGHT needs an equal, negative y
                /// here to keep touching it.
                /// </summary>
                public static readonly Vector2 OFFSET = new(0f, -0.1f);
            }

            public static class AnimationName
            {
                public const string CARRY = "Carry";
                public const string CRUSH = "Crush";
                public const string DIE = "Die";
                public const string DIE_FIRE = "DieFire";
                public const string DIE_ICE = "DieIce";
                public const string DIE_RAY = "DieRay";
                public const string DIE_THUNDER = "DieThunder";
                public const string DOOR_IN = "DoorIn";
                public const string FALL = "Fall";
                public const string FALL_SHOT = "FallShot";
                public const string IDLE = "Idle";
                public const string JUMP = "Jump";
                public const string JUMP_FALL = "JumpFall";
                public const string JUMP_SHOT = "JumpShot";
                public const string SHOT = "Shot";
                public const string SLEEP = "Sleep";
                public const string STUN = "Stun";
                public const string WALK = "Walk";
            }
        }
    }
}
