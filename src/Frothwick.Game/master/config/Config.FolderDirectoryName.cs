/*
 * Names the resource folders as path pieces that each end in a slash, so that pieces and a file
 * name can be joined without adding a separator.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>Resource folders. Those that end in _PREFABS lie inside <see cref="PREFABS"/>.</summary>
    public static class FolderDirectoryName
    {
        public const string CSV = "CSV/";
        public const string BINARY = "Binaries/";
        public const string MAP_FILES = "MapFiles/";
        /// <summary>
        /// The sound folders already include their parent, unlike the prefab subfolders.
        /// </summary>
        public const string SE = "Sounds/SE/";
        public const string BGM = "Sounds/BGM/";
        public const string PREFABS = "Prefabs/";
        /// <summary>
        /// Has to be joined to PREFABS first, as in PREFABS + ENEMY_PREFABS, which gives
        /// Prefabs/Enemies/.
        /// </summary>
        public const string BACKGROUND_PREFABS = "Backgrounds/";
        public const string PLAYER_PREFABS = "Players/";
        public const string EFFECT_PREFABS = "Effects/";
        public const string ENEMY_PREFABS = "Enemies/";
        public const string BOSS_PREFABS = "Bosses/";
        public const string DOOR_PREFABS = "Doors/";
        public const string SHOT_PREFABS = "Shots/";
        public const string BUBBLE_PREFABS = "Bubbles/";
        public const string FOOD_PREFABS = "Foods/";
        public const string ITEM_PREFABS = "Items/";
        public const string TREASUREBOX_PREFABS = "TreasureBoxes/";
        public const string HELPER_PREFABS = "Helpers/";
        public const string DEBUG_PREFABS = "Debugs/";
        public const string CONTROLLER_PREFABS = "Controllers/";
        /// <summary>
        /// Singular, while the other prefab subfolders are plural; the text has to match the folder
        /// as it is.
        /// </summary>
        public const string MAP_EFFECT_PREFABS = "MapEffect/";
        public const string BACKGROUND_EFFECT_PREFABS = "BackgroundEffects/";
        public const string SCORE_PREFABS = "Scores/";
    }
}
