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

    /// <summary>Opens the baked data so that nothing has to wait for the disk in the middle of a map.</summary>
    public static ResourceStore OpenData(string folder)
    {
        // A map's pictures are read with the map, and clips at launch. Everything else may be wanted at any moment.
        var resources = new ResourceStore(folder);
        resources.KeepInMemory(path => path.Split('/')[0] is not ("MapFiles" or "Sounds"));
        return resources;
    }

    public static void Start(string scene)
    {
        RuntimeInitializer.InitializeBeforeSceneLoad();
        World.Current.LoadScene(scene);
    }
}
