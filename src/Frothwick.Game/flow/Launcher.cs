namespace Frothwick;

/// <summary>Starts the game in the current world.</summary>
public static class Launcher
{
    public const string PRODUCT_NAME = "Frothwick";
    public const string ICON = "Sprites/icon/window";

    /// <summary>The game as players know it, run by its menus.</summary>
    public const string MENU_SCENE = "manager";

    /// <summary>The director's own loop from title to title, with the on-screen controls and no menus.</summary>
    public const string ARCADE_SCENE = "arcade";

    /// <summary>Bosses are drawn only in their arenas, the manual and the scenes, which read their pictures as they begin.</summary>
    public const string BOSS_SPRITES = "Sprites/bosses/";

    // Read at launch, or with the map or scene that needs them.
    private static readonly string[] READ_IN_TIME = ["CSV/", "MapFiles/", "Prefabs/Controllers/", "Scenes/", "Sounds/", "Sprites/backgrounds/", BOSS_SPRITES, "Sprites/scenes/"];

    /// <summary>Reads all that may be wanted at any moment, so that play never waits for the disk. The game may start meanwhile.</summary>
    public static ResourceStore Preload(ResourceStore resources)
    {
        resources.KeepInMemory(path => !READ_IN_TIME.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)));
        return resources;
    }

    public static void Start(string scene)
    {
        RuntimeInitializer.InitializeBeforeSceneLoad();
        World.Current.LoadScene(scene);
    }
}
