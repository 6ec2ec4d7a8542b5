/*
 * Lists templates by path, grouped by folder: controllers, map effects, background effects,
 * scores, and some at the root. The paths are relative, carry no file extension and end in "_Pr".
 * The strings have to match the stored templates letter for letter, including unusual spellings,
 * since the compiler checks the const's name but not its text. Moving a template to another folder
 * therefore means editing its string here.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>The templates that the code names, by their path inside the template folder.</summary>
    public static class PrefabName
    {
        /// <summary>
        /// Differs from ObjectsName.ROOT_MANAGER, "RootManager", by the suffix: this one names the
        /// template, the other the object in the scene.
        /// </summary>
        public const string ROOT_MANAGER = "RootManager_Pr";
        public const string TITLE_CONTROLLER = "Controllers/TitleController_Pr";
        public const string CHARACTER_INTRODUCTION_CONTROLLER = "Controllers/CharacterIntroductionController_Pr";
        public const string STORY_CONTROLLER = "Controllers/StoryController_Pr";
        public const string SELECT_PLAYER_CONTROLLER = "Controllers/SelectPlayerController_Pr";
        public const string MODE_SELECT_CONTROLLER = "Controllers/ModeSelectController_Pr";
        /// <summary>
        /// The lower-case t is part of the identifier, so callers have to spell it this way.
        /// INGAME_CHARACTER_SELECT is a different template, at the root of the folder.
        /// </summary>
        public const string CHARACTER_SELECt_CONTROLLER = "Controllers/CharacterSelectController_Pr";
        public const string WAIT_CONTROLLER = "Controllers/WaitController_Pr";
        public const string GAME_CONTROLLER = "Controllers/GameController_Pr";
        /// <summary>
        /// The spelling "Contoller" appears in both the const and the path; correcting the string
        /// alone would stop it matching a template stored under this name.
        /// </summary>
        public const string GAME_OVER_CONTOLLER = "Controllers/GameOverContoller_Pr";
        public const string ENDING_CONTROLLER = "Controllers/EndingController_Pr";
        public const string BONUS_EFFECT = "MapEffect/BonusEffect_Pr";
        public const string CLOSS_OF_WATER = "MapEffect/ClossOfWaterEffect_Pr";
        public const string CLOSS_OF_THUNDER = "MapEffect/ClossOfThunderEffect_Pr";
        public const string DYNAMITE_EFFECT = "MapEffect/DynamiteEffect_Pr";
        /// <summary>
        /// Ends in "EffectObject_Pr", as ROD_EFFECT does, where the neighbouring paths end in
        /// "Effect_Pr"; a path cannot be built from the const's name by rule.
        /// </summary>
        public const string EXTEND_EFFECT = "MapEffect/ExtendEffectObject_Pr";
        public const string HURRY_UP = "MapEffect/HurryUpEffect_Pr";
        public const string NEXT_AREA_EFFECT = "MapEffect/NextAreaEffect_Pr";
        public const string ROD_COMPLETE = "MapEffect/RodCompleteEffect_Pr";
        public const string ROD_EFFECT = "MapEffect/RodEffectObject_Pr";
        public const string SKULLTHRIMM_EFFECT = "MapEffect/SkullThrimmEffect_Pr";
        public const string STAR_TIARA_EFFECT = "MapEffect/StarTiaraEffect_Pr";
        public const string BOOK_OF_DEATH = "MapEffect/BookOfDeathEffect_Pr";
        public const string MOON_TIARA_EFFECT = "MapEffect/MoonTiaraEffect_Pr";
        public const string GOLD_SKULL_EFFECT = "MapEffect/GoldSkullEffect_Pr";
        public const string SILVER_SKULL_EFFECT = "MapEffect/SilverSkullEffect_Pr";
        public const string HOLY_CUP_EFFECT = "MapEffect/HolyCupEffect_Pr";
        public const string ATTACK_ITEM_ALERT_EFFECT = "MapEffect/AttackItemAlertEffect_Pr";
        public const string GAME_CLEAR_EFFECT = "MapEffect/GameClearEffect_Pr";
        /// <summary>
        /// The four walls count from 0 to 3, with two digits in the const and one in the path:
        /// TOBBISH_WALL_02 is "TobbishWall_2_Pr".
        /// </summary>
        public const string TOBBISH_WALL_00 = "BackgroundEffects/TobbishWall_0_Pr";
        public const string TOBBISH_WALL_01 = "BackgroundEffects/TobbishWall_1_Pr";
        public const string TOBBISH_WALL_02 = "BackgroundEffects/TobbishWall_2_Pr";
        public const string TOBBISH_WALL_03 = "BackgroundEffects/TobbishWall_3_Pr";
        /// <summary>
        /// The path does not contain the const's name, so a search for Kelvara among the templates
        /// will not find this one.
        /// </summary>
        public const string KELVARA_BACKGROUND = "BackgroundEffects/World_E_Boss_Pr";
        /// <summary>
        /// Two sizes, Mini and Big, times four colours give eight score templates, and each pair of
        /// size and colour has its own path.
        /// </summary>
        public const string MINI_GREEN_SCORE = "Scores/MiniGreenScore_Pr";
        public const string MINI_BLUE_SCORE = "Scores/MiniBlueScore_Pr";
        public const string MINI_RED_SCORE = "Scores/MiniRedScore_Pr";
        public const string MINI_YELLOW_SCORE = "Scores/MiniYellowScore_Pr";
        public const string BIG_GREEN_SCORE = "Scores/BigGreenScore_Pr";
        public const string BIG_BLUE_SCORE = "Scores/BigBlueScore_Pr";
        public const string BIG_RED_SCORE = "Scores/BigRedScore_Pr";
        public const string BIG_YELLOW_SCORE = "Scores/BigYellowScore_Pr";
        public const string MAP = "Map_Pr";
        public const string UI = "UI_Pr";
        public const string BOSS_HP = "BossHP_Pr";
        public const string DEBUG_DIALOG = "Debugs/DebugDialog_Pr";
        public const string INGAME_CHARACTER_SELECT = "InGameCharacterSelect_Pr";
        public const string SIGNBOARD = "Signboard_Pr";
        public const string STAGE_NAME = "StageName_Pr";
        /// <summary>
        /// Spelled "Roulette" in the path but ROULET in the const.
        /// </summary>
        public const string REPOP_ROULET_BOX = "RepopRouletteBox_Pr";
    }
}
