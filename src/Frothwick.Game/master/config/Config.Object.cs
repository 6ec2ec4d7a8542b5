/*
 * Holds the timings shared by play-field objects and the settings of the smaller kinds: foods,
 * items, doors, treasure boxes, the roulette box and effects. The class is partial, and larger
 * kinds such as the player add their own nested classes to it, so a nested name can be declared
 * only once across its parts. Within Config the simple name Object means this class; the base type
 * of .NET has to be written as object or System.Object there.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>Sizes, boxes, tints and animation states of each kind of play-field object.</summary>
    public static partial class Object
    {
        /// <summary>
        /// One swap of colour per 0.025 makes 1 / 0.025 = 40 swaps in a unit of time, and a change
        /// there and back takes 0.05.
        /// </summary>
        public const float CHANGE_COLOR_TIME = 0.025f;
        /// <summary>
        /// Has the same value as CHANGE_COLOR_TIME but is tied to it by nothing, so the two rates
        /// can drift apart if only one is edited.
        /// </summary>
        public const float CHANGE_ACTIVE_TIME = 0.025f;

        /// <summary>The box with which a food meets the terrain.</summary>
        public static class Food
        {
            public static class MoveBox
            {
                /// <summary>
                /// As wide as two cells but only 0.3 high, so the box covers a thin strip and not a
                /// food's full height.
                /// </summary>
                public const float WIDTH = 2f;
                public const float HEIGHT = 0.3f;
                public static readonly Vector2 OFFSET = new(0f, 0f);

                public static class CheckOverlapping
                {
                    public const float PERCENT = 100f;
                }
            }
        }

        /// <summary>The box with which an item meets the terrain.</summary>
        public static class Item
        {
            public static class MoveBox
            {
                /// <summary>
                /// Repeats the numbers of Food.MoveBox and Player.MoveBox as independent consts; a
                /// change to one has to be copied by hand if the three are to stay alike.
                /// </summary>
                public const float WIDTH = 2f;
                public const float HEIGHT = 0.3f;
                public static readonly Vector2 OFFSET = new(0f, 0f);

                public static class CheckOverlapping
                {
                    public const float PERCENT = 100f;
                }
            }
        }

        /// <summary>The doors' reach, tint and animation states, and the summon door.</summary>
        public static class Door
        {
            /// <summary>
            /// Half the width of one map cell.
            /// </summary>
            public const float POSITION_CHECK_DELTA = 0.5f;
            public const uint SUMMON_DOOR_ID = 4;
            public const float PLAY_SPEED = 1f;
            public static readonly Color DEFAULT_COLOR = new(1f, 1f, 1f, 1f);
            /// <summary>
            /// x = 20 is half of Map.WIDTH, 40; y = 14 lies one above half of Map.HEIGHT, 26 / 2 =
            /// 13.
            /// </summary>
            public static readonly Vector2 SUMMON_DOOR_POSITION = new(20f, 14f);

            public static class AnimationName
            {
                public const string SHOW = "Show";
                /// <summary>
                /// Each waiting state has its own name, so "OpenWait" and "Open" are different
                /// states, and "FullOpen" is a third.
                /// </summary>
                public const string OPEN_WAIT = "OpenWait";
                public const string OPEN = "Open";
                public const string CLOSE_WAIT = "CloseWait";
                public const string CLOSE = "Close";
                public const string FULL_OPEN = "FullOpen";
                public const string FAILURE = "Failure";
            }
        }

        /// <summary>The treasure boxes' tint and animation states.</summary>
        public static class TreasureBox
        {
            public const float PLAY_SPEED = 1f;
            /// <summary>
            /// Full white leaves a sprite's own colours as drawn. Doors and treasure boxes have no
            /// second tint to swap to.
            /// </summary>
            public static readonly Color DEFAULT_COLOR = new(1f, 1f, 1f, 1f);

            public static class AnimationName
            {
                public const string CLOSE = "Close";
                public const string OPEN = "Open";
            }
        }

        /// <summary>The roulette box's size.</summary>
        public static class RouletBox
        {
            /// <summary>
            /// Two cells by two, the same as the player's body.
            /// </summary>
            public const float WIDTH = 2f;
            public const float HEIGHT = 2f;
        }

        /// <summary>The effects' tint and animation states.</summary>
        public static class Effect
        {
            public const float PLAY_SPEED = 1f;
            public static readonly Color DEFAULT_COLOR = new(1f, 1f, 1f, 1f);
            /// <summary>
            /// Equal to DEFAULT_COLOR, so a tint swap on an effect shows no difference.
            /// </summary>
            public static readonly Color CHANGE_COLOR = new(1f, 1f, 1f, 1f);

            public static class CarryBubbleEffect
            {
                public static class AnimationName
                {
                    public const string SHOW = "Show";
                    public const string IDLE = "Idle";
                    public const string REMOVE = "Remove";
                }
            }

            public static class ItemLockBubble
            {
                public static class AnimationName
                {
                    /// <summary>
                    /// Only Idle and Remove exist here; the "Show" state belongs to
                    /// CarryBubbleEffect.
                    /// </summary>
                    public const string IDLE = "Idle";
                    public const string REMOVE = "Remove";
                }
            }
        }
    }
}
