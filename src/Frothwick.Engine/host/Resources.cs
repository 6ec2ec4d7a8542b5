namespace Frothwick.Engine;

/// <summary>The current world's resources by path. A missing one reads as null.</summary>
public static class Resources
{
    public static string? LoadText(string path) => World.Current.Resources.Text(path);

    public static byte[]? LoadBytes(string path) => World.Current.Resources.Bytes(path);

    public static Sprite? LoadSprite(string path) => World.Current.Resources.Sprite(path);

    /// <summary>Every sprite of a sheet, in the order of its source.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string path) => World.Current.Resources.Sheet(path)?.Sprites ?? [];

    public static AudioClip? LoadAudio(string path) => World.Current.Resources.Audio(path);

    /// <summary>Makes a copy of a template under <paramref name="parent"/>, or at the top of the world.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) =>
        World.Current.Resources.Template(path)?.Instantiate(parent);

    /// <summary>Makes a copy of a template and returns a component of its root.</summary>
    public static T? Instantiate<T>(string path, SceneObject? parent = null)
        where T : class => Instantiate(path, parent)?.GetComponent<T>();
}
