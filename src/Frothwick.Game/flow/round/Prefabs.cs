namespace Frothwick.Controller;

/// <summary>Makes the round's views from their templates.</summary>
internal static class Prefabs
{
    /// <summary>A template that is missing, or lacks the component, is reported once and gives null.</summary>
    public static T? Create<T>(string path, SceneObject parent, Vector2 position = default)
        where T : Component
    {
        SceneObject? made = Resources.Instantiate(Config.FolderDirectoryName.PREFABS + path, parent);
        if (made?.GetComponent<T>() is not { } view)
        {
            made?.Destroy();
            Log.ErrorOnce($"[ERROR] Template Not Found: {path} ({typeof(T).Name})");
            return null;
        }

        made.LocalPosition = position;
        return view;
    }

    /// <summary>The view that draws the model from now on: a new one if the model asked for another look, and that look exists.</summary>
    public static T FollowLook<T>(Model.Base.Object model, T view, string folder)
        where T : Component
    {
        if (model.IsChangedPrefab || model.ChangePrefabName.Length == 0 || view.SceneObject.Parent is not { } parent)
        {
            return view;
        }

        model.CommitChangePrefab();
        if (Create<T>(folder + model.ChangePrefabName, parent, model.HitBox.Position) is not { } changed)
        {
            return view;
        }

        view.SceneObject.Destroy();
        return changed;
    }
}
