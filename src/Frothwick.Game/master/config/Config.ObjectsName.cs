/*
 * Names scene objects by exact, case-sensitive strings, so renaming an object means changing its
 * const too, and the compiler will not notice a mismatch.
 */
namespace Frothwick;

public static partial class Config
{
    /// <summary>Names of the scene objects that the code creates or looks up.</summary>
    public static class ObjectsName
    {
        public const string ROOT_MANAGER = "RootManager";
        public const string GAME_CAMERA = "GameCamera";
        public const string INPUT_MANAGER = "PadInputManager";
        public const string SOUND_MANAGER = "SoundManager";
        public const string MAP_IMAGE = "MapImage";
        public const string LOADING = "Loading";
        public const string LOADING_CANVAS = "LoadingCanvas";
        public const string LOADING_CANVAS_TEXT = "LoadingText";
        /// <summary>
        /// The slash makes this a path: BackUpDataFunction under PlatformSystem, so renaming either
        /// one breaks it.
        /// </summary>
        public const string BACK_UP_DATA = "PlatformSystem/BackUpDataFunction";
        public const string SOUND_PLAYER = "PlatformSystem/SoundPlayerCTRL";
    }
}
