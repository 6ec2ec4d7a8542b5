/*
 * Maps readable names to the numbers and folders by which sounds are found. Music and effects have
 * separate tables, so the same number means different sounds in each: 4 is DOOR_IN_AND_BOSS_SCORE
 * as music and COMMAND_SUCCESS as an effect. Both numberings keep 0 for NONE and have gaps, so a
 * number inside the range need not have a name here. An effect also involves a track, numbered
 * separately from its row. Because the values are plain ints, the compiler cannot catch a track
 * passed as a row, or a music number passed as an effect.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>Sound folders, and the rows of the music and effect tables that the code plays.</summary>
    public static class Sound
    {
        /// <summary>
        /// Each piece ends in a slash, so they join by plain concatenation: ROOT_DIRECTORY +
        /// SE_DIRECTORY gives "Sounds/SE/". Dropping a slash would run the folder into the name
        /// after it.
        /// </summary>
        public const string ROOT_DIRECTORY = "Sounds/";
        public const string SE_DIRECTORY = "SE/";
        public const string BGM_DIRECTORY = "BGM/";

        public static class BGM
        {
            public static class Number
            {
                /// <summary>
                /// Music rows start at 1, which leaves 0 free to mean no music.
                /// </summary>
                public const int NONE = 0;
                public const int WAIT_SCENE = 1;
                /// <summary>
                /// One row serves several occasions, as the joined name shows; replacing the track
                /// in that row changes it for all of them.
                /// </summary>
                public const int BOUNUS_MUTEKI_EXTEND = 3;
                public const int DOOR_IN_AND_BOSS_SCORE = 4;
                public const int TIME_LIMIT_ENEMY = 5;
                public const int GAME_OVER_SCENE = 6;
                public const int CHARACTER_SELECT_SCENE = 7;
                public const int TITLE_SCENE = 9;
                public const int BOSS_CLEAR = 10;
                public const int STORY_01_SCENE = 12;
                /// <summary>
                /// The highest music row named here. The named rows skip 2, 8, 11 and 13 to 15.
                /// </summary>
                public const int ENDING_SCENE = 16;
            }

            public static class Pitch
            {
                public const float DEFAULT = 1f;
                /// <summary>
                /// A pitch factor below 1 slows playback as well as lowering the tone: at 0.7, ten
                /// seconds of music last about 10 / 0.7 = 14.3 seconds.
                /// </summary>
                public const float SPEED_DOWN = 0.7f;
            }
        }

        public static class SE
        {
            public static class Track
            {
                /// <summary>
                /// Tracks 1 to 3 and the looping tracks 4 to 7 share one numbering without overlap.
                /// A loop's number is its own index plus 3, so LOOP_SE2 is 2 + 3 = 5.
                /// </summary>
                public const int SE1 = 1;
                public const int SE2 = 2;
                public const int SE3 = 3;
                public const int LOOP_SE1 = 4;
                public const int LOOP_SE2 = 5;
                public const int LOOP_SE3 = 6;
                public const int LOOP_SE4 = 7;
            }

            /// <summary>Several names share a row.</summary>
            public static class Number
            {
                /// <summary>
                /// Rows are listed in ascending order, which keeps names that share a row next to
                /// each other. Shared values cannot be separate case labels in one switch, since
                /// the compiler rejects duplicates.
                /// </summary>
                public const int NONE = 0;
                public const int SHOT_BUBBLE = 1;
                public const int BRAKE_BUBBLE_WITH_ENEMY = 3;
                /// <summary>
                /// Row 4 has three names: this one, BRAKE_BUBBLE_WITH_ROD and COMMAND_SUCCESS. To
                /// give one its own sound, change its number and leave the row alone, or the other
                /// two change with it.
                /// </summary>
                public const int BRAKE_BUBBLE_WITH_EXTEND = 4;
                public const int BRAKE_BUBBLE_WITH_ROD = 4;
                public const int COMMAND_SUCCESS = 4;
                public const int JUMP = 5;
                public const int JUMP_ON_BUBBLE = 6;
                public const int GET_FOOD = 7;
                public const int ROULET_STOP = 8;
                public const int CHARACTER_SELECT_SCENE_SELECT = 9;
                public const int SHOT_FIRE = 10;
                /// <summary>
                /// Shares row 12 with DIE_THUNDER, so the number alone cannot tell which of the two
                /// events was meant.
                /// </summary>
                public const int PLAYER_INCAPACITATED = 12;
                public const int DIE_THUNDER = 12;
                public const int BUBBLE_THUNDER = 13;
                public const int DIE_FIRE = 14;
                public const int BUBBLE_FIRE = 14;
                public const int DIE_ICE = 15;
                public const int DIE = 16;
                public const int GET_SPECIAL_FOOD = 17;
                /// <summary>
                /// Bursting a bubble uses different rows by what it holds: 3 with an enemy, 4 with
                /// an extend or rod, 17 with three enemies, 24 for the plain case.
                /// </summary>
                public const int BRAKE_BUBBLE_WITH_THREE_ENEMYS = 17;
                public const int ONEUP = 18;
                public const int EXTEND_BRAKE_BUBBLE = 21;
                public const int BUBBLE_CYCRON = 22;
                public const int BRAKE_BUBBLE = 24;
                public const int SHOT_SKARNEL_FIRE = 49;
                public const int SHOT_BESTOGG_FIRE = 49;
                public const int SHOT_BRANNOC_ROCK = 50;
                public const int SHOT_GREATE_BRANNOC_ROCK_HIT = 50;
                /// <summary>
                /// Five names point to row 51, the most for any row here: three shot names and two
                /// of GIANT_CORRANT.
                /// </summary>
                public const int SHOT_CORRANT_BEAM = 51;
                public const int SHOT_TANNOCK_MISSILE = 51;
                public const int SHOT_FENWIX_BEAM = 51;
                public const int GIANT_CORRANT_BEAM = 51;
                public const int GIANT_CORRANT_MINI_CORRANT_BEAM = 51;
                public const int QUIBBET_JUMP = 52;
                public const int MECHAPIMMOT_COMBINE = 53;
                public const int BRAKE_BOSS_BUBBLE = 54;
                /// <summary>
                /// A and B are neighbouring rows, 56 and 57, and so two different sounds.
                /// </summary>
                public const int SHOT_ENEGRY_BALL_REFLECT_A = 56;
                public const int SHOT_ENEGRY_BALL_REFLECT_B = 57;
                public const int SHOT_CORRANT = 58;
                public const int GIANT_CORRANT_MINI_CORRANT_DESTORY = 58;
                public const int SUPER_GRALLOW_ANGRY = 59;
                public const int GIANT_CORRANT_DESTORY = 60;
                public const int SUPER_GRALLOW_LAUGHTER = 61;
                public const int KING_THRIMM_FLOW = 62;
                /// <summary>
                /// The three story effects are not consecutive: _00 is 63, _01 is 92 and _02 is 82.
                /// Adding an index to this value would land on unrelated rows.
                /// </summary>
                public const int STORY_2_SE_00 = 63;
                public const int ITEM_BOOK_OF_DEATH = 63;
                public const int KELVARA_APPEARANCE = 63;
                public const int SHOT_GRALLOW = 67;
                /// <summary>
                /// Shares row 72 with KELVARA_ENERGY_BALL_GENERATE; the other HYPER_GRALLOW bottle
                /// sound, for breaking, is at 127.
                /// </summary>
                public const int HYPER_GRALLOW_BOTTLE_GENERATE = 72;
                public const int KELVARA_ENERGY_BALL_GENERATE = 72;
                public const int WENDEL_LAUGHTER = 79;
                public const int HYPER_GRALLOW_BEAM = 80;
                public const int STORY_2_SE_02 = 82;
                /// <summary>
                /// The landing is row 82 and the fall, FALL_TRESUREBOX, is row 92, so a box's drop
                /// uses two sounds.
                /// </summary>
                public const int LANDING_TRESUREBOX = 82;
                public const int TOBBISH_FALL = 82;
                public const int ITEM_CLOCK = 83;
                public const int BUBBLE_WATER = 84;
                public const int ITEM_CLOSS_OF_WATER = 85;
                public const int ITEM_CLOSS_OF_THUNDER = 86;
                public const int KELVARA_ZERO_FIGHTER_BRAKE = 87;
                public const int KELVARA_ROCKET = 87;
                public const int ITEM_DYNAMITE = 88;
                /// <summary>
                /// Row 90 serves two items and HYPER_GRALLOW_BLIZERD, so a new clip there is heard
                /// in a boss fight as well.
                /// </summary>
                public const int ITEM_START_TIALA = 90;
                public const int ITEM_GOLDEN_DOKURO = 90;
                public const int HYPER_GRALLOW_BLIZERD = 90;
                public const int ITEM_SUZU = 91;
                public const int MELODY_BUBBLE = 91;
                public const int DOOR_LOCK_KEY_VIEW = 91;
                public const int FALL_TRESUREBOX = 92;
                public const int FALL_BONUS_BIG_FOOD = 92;
                public const int STORY_2_SE_01 = 92;
                public const int BOSS_DAMAGE = 93;
                public const int TRESUREBOX_AUTO_EXPORT = 95;
                public const int KING_THRIMM_EXPORT_ENEMY = 95;
                public const int SUMMON_HELPER = 96;
                public const int ITEM_MOON_TIALA = 99;
                public const int HURRY_UP = 104;
                /// <summary>
                /// Both PARGE names give row 106, so choosing between them makes no audible
                /// difference until one number changes.
                /// </summary>
                public const int KELVARA_PARGE_01 = 106;
                public const int KELVARA_PARGE_02 = 106;
                public const int CHARACTER_SELECT_SCENE_MOVE = 108;
                public const int INSERT_COIN = 109;
                public const int BUBBLE_RAINBOW = 110;
                public const int MECHAPIMMOT_ARM_SHOT = 111;
                public const int SHOT_GREATE_BRANNOC_ROCK_CHARGE = 112;
                /// <summary>
                /// The four moves are consecutive, so move n is 112 + n: move 3 is 115. A fifth
                /// step would reach 117, which is GIANT_CORRANT_UFO_MOVE.
                /// </summary>
                public const int GIANT_CORRANT_MOVE_1 = 113;
                public const int GIANT_CORRANT_MOVE_2 = 114;
                public const int GIANT_CORRANT_MOVE_3 = 115;
                public const int GIANT_CORRANT_MOVE_4 = 116;
                public const int GIANT_CORRANT_UFO_MOVE = 117;
                public const int GIANT_CORRANT_BIG_LASER = 118;
                public const int GIANT_CORRANT_UFO_DESTOY = 119;
                /// <summary>
                /// Rows 120 to 123 hold four of the WENDEL sounds; the laughter is apart, at 79.
                /// </summary>
                public const int WENDEL_FEARLESS_SMILE = 120;
                public const int WENDEL_SURPRISE = 121;
                public const int WENDEL_DEFEAT = 122;
                public const int WENDEL_HEAD_BOUND = 123;
                public const int TOBBISH_LEAF_SHOT = 124;
                public const int TOBBISH_PON_SHOT = 125;
                public const int SHOT_SUPER_GRALLOW_BOTTLE = 126;
                public const int HYPER_GRALLOW_BOTTLE_BRAKE = 127;
                public const int HYPER_GRALLOW_RISE = 128;
                public const int HYPER_GRALLOW_SPEAR_ATTACK = 129;
                public const int KELVARA_SILEN = 130;
                public const int KELVARA_KITEKI = 131;
                public const int KELVARA_ZERO_FIGHTER = 132;
                public const int KELVARA_DESTORY = 133;
                /// <summary>
                /// The highest effect row named here, so a table that serves these names has to
                /// reach at least 134.
                /// </summary>
                public const int HYPER_GRALLOW_DESTORY = 134;
            }
        }
    }
}
