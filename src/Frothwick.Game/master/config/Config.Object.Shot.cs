/*
 * Collects what the shots need: shared tints and states first, then one nested class for each
 * special kind with its table ID, its states and, for water, its collision box. The IDs select
 * rows of a table, so a const and its row have to change together. Several nested classes reuse
 * the names AnimationName and CheckOverlapping; the enclosing class decides which one is meant,
 * and there is no fallback from a nested one to the shared one. Nothing here runs beyond the
 * setting of the static tints and offsets.
 */
namespace Frothwick;

public static partial class Config
{
    public static partial class Object
    {
        /// <summary>The shots' tints and animation states, and the fixed rows of the special-bubble attacks.</summary>
        public static class Shot
        {
            public const float MAX_MOVE_DIFF = 2f;
            public const float PLAY_SPEED = 1f;
            public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 1f);
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);

            public static class CheckOverlapping
            {
                public const float PERCENT = 100f;
            }

            public static class Hat
            {
                /// <summary>
                /// Separate from Shot.CheckOverlapping, which it hides inside Hat; changing one
                /// percentage does not move the other.
                /// </summary>
                public static class CheckOverlapping
                {
                    public const float PERCENT = 100f;
                }

                public static class AnimationName
                {
                    public const string Idle = "Idle";
                    public const string FALL = "Fall";
                }
            }

            public static class GroundFire
            {
                /// <summary>
                /// The attack IDs 1 to 8 run without a gap or a repeat: fire 1, thunder 2, water 3
                /// to 5, rainbow 6, cycron 7, note 8. SuperThunder stands apart at 99.
                /// </summary>
                public const uint ID = 1;

                public static class AnimationName
                {
                    public const string FALL = "Fall";
                    public const string END = "End";
                    public const string GROUND = "Ground";
                }
            }

            public static class Thunder
            {
                public const uint ID = 2;

                /// <summary>
                /// Hides Shot.AnimationName inside this class, so CHARGE, SHOT and HIT are not
                /// reachable through Thunder.AnimationName.
                /// </summary>
                public static class AnimationName
                {
                    public const string IDLE = "Idle";
                    public const string HIDE = "Hide";
                    public const string PLAYER_HIT = "PlayerHit";
                    public const string REMOVE = "Remove";
                }
            }

            public static class Rainbow
            {
                public const uint ID = 6;

                public static class AnimationName
                {
                    public const string SHOW = "Show";
                    public const string FALL = "Fall";
                }
            }

            public static class Cycron
            {
                public const uint ID = 7;

                public static class AnimationName
                {
                    public const string IDLE = "Idle";
                    public const string REMOVE = "Remove";
                }
            }

            public static class Note
            {
                public const uint ID = 8;

                public static class AnimationName
                {
                    /// <summary>
                    /// The const is called NOTE but the state is "Idle"; the string is what a
                    /// lookup has to match.
                    /// </summary>
                    public const string NOTE = "Idle";
                }
            }

            public static class SuperThunder
            {
                public const uint ID = 99;

                public static class AnimationName
                {
                    /// <summary>
                    /// The same four strings as Thunder's states, declared again so that either set
                    /// can change alone.
                    /// </summary>
                    public const string IDLE = "Idle";
                    public const string HIDE = "Hide";
                    public const string PLAYER_HIT = "PlayerHit";
                    public const string REMOVE = "Remove";
                }
            }

            public static class Water
            {
                /// <summary>
                /// Water takes three rows where the other attacks take one, in the order left,
                /// centre, right, so the centre row is LEFT_ID + 1 and the right row LEFT_ID + 2.
                /// </summary>
                public const uint LEFT_ID = 3;
                public const uint CENTER_ID = 4;
                public const uint RIGHT_ID = 5;
                /// <summary>
                /// Half of MoveBox.WIDTH, that is half a cell sideways with no vertical shift.
                /// </summary>
                public static readonly Vector2 OFFSET = new(0.5f, 0f);

                public static class MoveBox
                {
                    /// <summary>
                    /// One cell square, matching Map.Chip.WIDTH and HEIGHT; a change of cell size
                    /// does not carry over to this copy.
                    /// </summary>
                    public const float WIDTH = 1f;
                    public const float HEIGHT = 1f;

                    public static class CheckOverlapping
                    {
                        public const float PERCENT = 100f;
                    }

                    public static class CheckWall
                    {
                        /// <summary>
                        /// Equal to the width of one cell and of the box itself.
                        /// </summary>
                        public const float RANGE = 1f;
                    }
                }

                public static class AnimationName
                {
                    public const string HORIZONTAL_MOVE = "HorizontalMove";
                    public const string HORIZONTAL_CURVE_MOVE = "HorizontalCurveMove";
                    public const string VERTICAL_MOVE = "VerticalMove";
                    public const string VERTICAL_CURVE_MOVE = "VerticalCurveMove";
                }
            }

            public static class HyperGrallowGroundFire
            {
                /// <summary>
                /// Alpha is about one half, unlike the opaque Shot.DEFAULT_COLOR. CHANGE_COLOR
                /// below keeps the same alpha, so a swap brightens the flame without making it more
                /// solid.
                /// </summary>
                public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 0.5019f);
                public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 0.5019f);
            }

            public static class HyperGrallowBlizerd
            {
                /// <summary>
                /// Same values as HyperGrallowGroundFire but separate fields, so a new tint for one
                /// leaves the other as it is.
                /// </summary>
                public static readonly Color DEFAULT_COLOR = new(0.5f, 0.5f, 0.5f, 0.5019f);
                public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 0.5019f);
            }

            public static class AnimationName
            {
                public const string CHARGE = "Charge";
                public const string SHOT = "Shot";
                public const string HIT = "Hit";
            }
        }
    }
}
