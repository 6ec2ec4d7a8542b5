/*
 * Ranks everything drawn so that sprites stack predictably. From back to front the bands are the
 * background at 0, low effects and interface parts from 5 to 20, play-field objects from 110 to
 * 251, large effects from 500 to 700, and the top interface from 800 to 1000. Within Object, a
 * kind's main and sub orders are neighbours, so no whole number fits between them. Equal numbers
 * do not decide which sprite is in front, so new values should be checked against the whole list.
 * Inside ZOrder the name Object means the nested class here and not Config.Object.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>Sorting orders; higher is drawn in front. An object has a main and a sub order, for its two sprites.</summary>
    public static class ZOrder
    {
        /// <summary>
        /// Level with the four top UI entries such as UI.HEADER, so the number alone does not put
        /// the dialog in front of them.
        /// </summary>
        public const int DEBUG_DIALOG = 1000;
        public const int BOSS_HP = 800;
        public const int INGAME_CHARACTER_SELECT = 800;
        public const int STAGE_NAME = 800;
        /// <summary>
        /// Lowest level of the object band, shared with Object.Door.MAIN and far below the other
        /// 800-level panels.
        /// </summary>
        public const int SIGNBOARD = 110;
        /// <summary>
        /// In front of enemies, shots and helpers, which end at 211, but behind food at 230 and
        /// items at 240.
        /// </summary>
        public const int SCORE = 220;
        public const int BACKGROUND = 0;
        /// <summary>
        /// Between the low interface parts at 11 and UI.BASE at 20. The nested MapEffect class
        /// gives specific effects their own orders.
        /// </summary>
        public const int MAP_EFFECT = 13;

        public static class UI
        {
            public const int HEADER = 1000;
            public const int EXTEND = 1000;
            public const int STOCK = 1000;
            public const int ROUND = 1000;
            /// <summary>
            /// These three sit at 11, behind UI.BASE at 20 and the play-field objects, while the
            /// header group is in front of both.
            /// </summary>
            public const int HIDE_FOOD = 11;
            public const int RODS = 11;
            public const int BIG_KEY = 11;
            public const int BASE = 20;
        }

        public static class MapEffect
        {
            /// <summary>
            /// The highest of the full effects at 700, ahead of the 600 and 500 groups but still
            /// behind the boss health display at 800.
            /// </summary>
            public const int BONUS_EFFECT = 700;
            public const int ROD_COMPLETE_EFFECT = 600;
            public const int HURRY_UP_EFFECT = 600;
            public const int EXTEND_EFFECT = 600;
            public const int NEXT_AREA_EFFECT = 600;
            public const int ROD_EFFECT = 600;
            public const int GOLD_SKULL_EFFECT = 500;
            public const int SILVER_SKULL_EFFECT = 500;
            public const int CLOSS_OF_WATER_EFFECT = 500;
            public const int SKULLTHRIMM_EFFECT = 500;
            /// <summary>
            /// At 5 the effect is just in front of the background at 0 and behind the interface
            /// parts at 11, so objects in play cover it.
            /// </summary>
            public const int DYNAMITE_EFFECT = 5;
            /// <summary>
            /// In front of UI.BASE at 20, yet behind the lowest play-field objects, the doors at
            /// 110.
            /// </summary>
            public const int BOOK_OF_DEATH = 100;
            public const int ATTACK_ITEM_ALERT_EFFECT = 5;
            public const int HOLY_CUP_EFFECT = 500;
            public const int MOON_TIARA = 600;

            public static class ClossOfThunderEffect
            {
                /// <summary>
                /// One effect on two levels: this part at 950 covers the boss display at 800 but
                /// not the header at 1000, while BACKGROUND at 5 stays behind the play field.
                /// </summary>
                public const int CLODUD = 950;
                public const int BACKGROUND = 5;
            }
        }

        public static class Object
        {
            public static class Player
            {
                /// <summary>
                /// The player is in front of bubbles at 130 and bosses, which end at 155, but
                /// behind enemies at 200. SUB and HATENA follow at 181 and 182.
                /// </summary>
                public const int MAIN = 180;
                public const int SUB = 181;
                public const int HATENA = 182;
            }

            public static class Bubble
            {
                public const int MAIN = 130;
                public const int SUB = 131;
            }

            public static class Enemy
            {
                public const int MAIN = 200;
                public const int SUB = 201;
                /// <summary>
                /// Equal to Bubble.MAIN and SUB, so in this state an enemy drops from 200 to the
                /// bubbles' level and is drawn behind the player instead of in front.
                /// </summary>
                public const int FLOW_MAIN = 130;
                public const int FLOW_SUB = 131;

                public static class WalkType
                {
                    public static class A
                    {
                        /// <summary>
                        /// One above Enemy.SUB at 201, so this part covers both enemy sprites.
                        /// </summary>
                        public const int GRUMMEL_OPTION = 202;
                    }

                    public static class G
                    {
                        public const int SPINDRE_OPTION = 202;
                    }

                    public static class K
                    {
                        /// <summary>
                        /// One below Enemy.MAIN at 200, so this part is hidden where the enemy's
                        /// body overlaps it. MERODUS_OPTION uses the same place.
                        /// </summary>
                        public const int VOLKIR_OPTION = 199;
                    }
                }

                public static class FlyingType
                {
                    public static class D
                    {
                        public const int MERODUS_OPTION = 199;
                    }
                }
            }

            public static class Shot
            {
                public const int MAIN = 210;
                public const int SUB = 211;

                public static class ElectricalDischarge
                {
                    /// <summary>
                    /// Lower than other shots: 198 and 199 fall behind enemies at 200 but remain
                    /// ahead of the player at 180.
                    /// </summary>
                    public const int MAIN = 198;
                    public const int SUB = 199;
                }

                public static class Water
                {
                    /// <summary>
                    /// Repeats Shot.MAIN and SUB under its own names; the second sprite here is
                    /// called OPTION.
                    /// </summary>
                    public const int MAIN = 210;
                    public const int OPTION = 211;
                }
            }

            public static class Helper
            {
                /// <summary>
                /// Level with ordinary shots, so a helper and a shot that overlap are not separated
                /// by these numbers.
                /// </summary>
                public const int MAIN = 210;
                public const int SUB = 211;
            }

            public static class Food
            {
                public const int MAIN = 230;
                public const int SUB = 231;
            }

            public static class Item
            {
                public const int MAIN = 240;
                public const int SUB = 241;
                /// <summary>
                /// A locked item falls from 240 to 170, behind the player at 180 and in front of
                /// its lock bubble at 160. Leaving it at 240 would draw it over the player, enemies
                /// and food.
                /// </summary>
                public const int LOCK_MAIN = 170;
                public const int LOCK_SUB = 171;
            }

            public static class TreasureBox
            {
                /// <summary>
                /// Treasure boxes and roulette boxes share 120, in front of doors, which end at
                /// 112, and behind bubbles at 130.
                /// </summary>
                public const int MAIN = 120;
                public const int SUB = 121;
            }

            public static class RouletBox
            {
                public const int MAIN = 120;
                public const int SUB = 121;
            }

            public static class Door
            {
                public const int MAIN = 110;
                public const int SUB = 111;
                /// <summary>
                /// Continues the door's run of 110 and 111, so the key is in front of both door
                /// sprites.
                /// </summary>
                public const int BIG_KEY_OPTION = 112;
            }

            public static class Effect
            {
                public static class SmokeEffect
                {
                    /// <summary>
                    /// The top of the play-field band: 251 is the highest order within Object.
                    /// </summary>
                    public const int MAIN = 250;
                    public const int SUB = 251;
                }

                public static class RodChangeEffect
                {
                    /// <summary>
                    /// Above the player's three orders, 180 to 182, and below electrical discharges
                    /// at 198.
                    /// </summary>
                    public const int MAIN = 190;
                    public const int SUB = 191;
                }

                public static class CarryBubbleEffect
                {
                    /// <summary>
                    /// Ten below the player's main order, so a carried bubble appears behind the
                    /// player. A locked item uses the same pair.
                    /// </summary>
                    public const int MAIN = 170;
                    public const int SUB = 171;
                }

                public static class ItemLockBubbleEffect
                {
                    /// <summary>
                    /// In front of each boss part, the highest being RightArm.SUB at 155, and
                    /// behind the locked item at 170.
                    /// </summary>
                    public const int MAIN = 160;
                    public const int SUB = 161;
                }
            }

            public static class Boss
            {
                public static class SuperGrallow
                {
                    /// <summary>
                    /// Bosses share 150 and 151 for the body, with added parts on the numbers
                    /// around it. That places them over bubbles at 130 and under the player at 180.
                    /// </summary>
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class Kemuri
                    {
                        public const int MAIN = 152;
                    }
                }

                public static class PuppetSuperGrallow
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class WIRE
                    {
                        public const int MAIN = 152;
                    }
                }

                public static class MechaPimmet
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class Head
                    {
                        /// <summary>
                        /// The machine's parts form one unbroken stack from 148 to 155: left arm,
                        /// body, head, right arm, two orders each. An extra layer inside the stack
                        /// would mean renumbering the parts in front of it.
                        /// </summary>
                        public const int MAIN = 152;
                        public const int SUB = 153;
                    }

                    public static class LeftArm
                    {
                        /// <summary>
                        /// The only boss part below 150, so the body hides the left arm where they
                        /// overlap, while the right arm at 154 covers the head.
                        /// </summary>
                        public const int MAIN = 148;
                        public const int SUB = 149;
                    }

                    public static class RightArm
                    {
                        public const int MAIN = 154;
                        public const int SUB = 155;
                    }
                }

                public static class GreatBrannoc
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class Option
                    {
                        public const int MAIN = 152;
                    }
                }

                public static class KingThrimm
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class Option
                    {
                        public const int MAIN = 152;
                    }
                }

                public static class GiantCorrant
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class MiniCorrant
                    {
                        /// <summary>
                        /// Two orders just above the large body, so the small ones stay visible in
                        /// front of it; they use the same numbers as Wendel's head.
                        /// </summary>
                        public const int MAIN = 152;
                        public const int SUB = 153;
                    }
                }

                public static class Wendel
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class Head
                    {
                        public const int MAIN = 152;
                        public const int SUB = 153;
                    }
                }

                public static class Tobbish
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;
                }

                public static class Kelvara
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;

                    public static class CORE
                    {
                        /// <summary>
                        /// In front of the body's 150 and 151, so the core is not covered by either
                        /// body sprite.
                        /// </summary>
                        public const int MAIN = 152;
                        public const int SUB = 153;
                    }
                }

                public static class HyperGrallow
                {
                    public const int MAIN = 150;
                    public const int SUB = 151;
                }
            }
        }
    }
}
