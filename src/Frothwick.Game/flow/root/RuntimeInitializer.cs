namespace Frothwick;

/// <summary>The launch hook. A host calls it once, before it loads the first scene, so that the root manager starts first.</summary>
public static class RuntimeInitializer
{
    public static void InitializeBeforeSceneLoad()
    {
        if (Resources.Instantiate(Config.FolderDirectoryName.PREFABS + Config.PrefabName.ROOT_MANAGER) is null)
        {
            Log.Error("[ERROR]Root Manager Not Found.");
        }
    }
}
