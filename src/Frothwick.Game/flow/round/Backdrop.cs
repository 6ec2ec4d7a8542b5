using Folder = Frothwick.Config.FolderDirectoryName;

namespace Frothwick.Controller;

/// <summary>What stands behind the field: the map's background, its two effects, and the scenery that a boss brings.</summary>
internal sealed class Backdrop(Component runner)
{
    private readonly ViewList<View.BackgroudEffect> backgroundEffects = new();
    private View.Background? backgroundView;
    private View.MapEffect? mapEffectView01;
    private View.MapEffect? mapEffectView02;

    /// <summary>Shows the map's three layers. One that the previous map had too plays on undisturbed.</summary>
    public void Show(Model.Map map) =>
        Show(map.BackgroundPrefabName, map.BackgroundEffectPrefabName01, map.BackgroundEffectPrefabName02);

    public void Hide() => Show("", "", "");

    public void CreateBackgroundEffects(Model.Base.Boss? boss)
    {
        if (backgroundView is null || boss is null)
        {
            return;
        }

        foreach (Model.Base.Boss.ExportBackgroundEffect request in boss.ExporBackgroundEffects)
        {
            backgroundEffects.Add<View.BackgroudEffect>(request.PrefabName, runner.SceneObject, Config.Other.BACKGROUND_POSITION)
                ?.IsGameEndRemoveFlag = request.IsGameEndRemoveFlag;
        }

        boss.ExporBackgroundEffects.Clear();
    }

    /// <summary>At the end of a map only the effects marked for it go; otherwise all.</summary>
    public void RemoveBackgroundEffects(bool isGameEnd) =>
        backgroundEffects.Destroy(isGameEnd ? static effect => effect.IsGameEndRemoveFlag : null);

    public void SetPause(int token, bool paused)
    {
        backgroundView?.SetPause(token, paused);
        mapEffectView01?.SetPause(token, paused);
        mapEffectView02?.SetPause(token, paused);
    }

    private void Show(string background, string effect01, string effect02)
    {
        backgroundView = Replace(backgroundView, Folder.BACKGROUND_PREFABS, background);
        mapEffectView01 = Replace(mapEffectView01, Folder.MAP_EFFECT_PREFABS, effect01);
        mapEffectView02 = Replace(mapEffectView02, Folder.MAP_EFFECT_PREFABS, effect02);
    }

    private T? Replace<T>(T? view, string folder, string name)
        where T : Component
    {
        if (view?.SceneObject.Name == name)
        {
            return view;
        }

        view?.SceneObject.Destroy();
        T? made = name.Length == 0 ? null : Prefabs.Create<T>(folder + name, runner.SceneObject, Config.Other.BACKGROUND_POSITION);
        made?.SceneObject.Name = name;
        return made;
    }
}
