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

    public static void Start(string scene)
    {
        RuntimeInitializer.InitializeBeforeSceneLoad();
        World.Current.LoadScene(scene);
    }
}
