/*
 * Turns a node setting's name and text into an action that applies it to a scene object. Compile
 * looks the name up in a table whose entries come from Setter, which parses the text at once and
 * returns an action holding the value. Template compiles settings while it is built and runs the
 * actions on every copy, so bad text fails then and not during copying.
 */
namespace Frothwick.Engine;

/// <summary>The settings that a template's node takes, by their names in the content.</summary>
public static class NodeSettings
{
    /// <summary>
    /// Order matters among the colour entries: "alpha" changes only the alpha of the colour set so
    /// far, while "color" and "doubled" replace the whole colour, so an "alpha" before them is
    /// lost.
    /// </summary>
    private static readonly Dictionary<string, Func<string, ResourceStore, Action<SceneObject>>> KNOWN = new()
    {
        ["at"] = Setter<Vector2>((node, value) => node.LocalPosition = value),
        ["scale"] = Setter<Vector2>((node, value) => node.LocalScale = value),
        ["rotation"] = Setter<float>((node, value) => node.Rotation = value),
        ["mirrored"] = Setter<bool>((node, value) => node.IsMirrored = value),
        ["hidden"] = Setter<bool>((node, value) => node.SetActive(!value)),
        ["sprite"] = Setter<Sprite>((node, value) => node.Sprite = value),
        ["color"] = Setter<Color>((node, value) => node.Color = value),
        ["alpha"] = Setter<float>((node, value) => node.Color = node.Color.WithAlpha(value)),
        ["doubled"] = Setter<bool>((node, value) => (node.IsColorDoubled, node.Color) = (value, value ? Color.Gray : Color.White)),
        ["additive"] = Setter<bool>((node, value) => node.IsAdditive = value),
        ["order"] = Setter<int>((node, value) => node.Order = value),
        ["group"] = Setter<bool>((node, value) => node.IsSortingGroup = value),
        ["layer"] = Setter<int>((node, value) => node.Layer = value),
    };

    public static bool Exists(string name) => KNOWN.ContainsKey(name);

    /// <exception cref="FormatException">There is no such setting, or the value does not suit it.</exception>
    public static Action<SceneObject> Compile(string name, string value, ResourceStore resources) =>
        KNOWN.TryGetValue(name, out var compile)
            ? compile(value, resources)
            : throw new FormatException($"a node has no setting '{name}'; it has {string.Join(", ", KNOWN.Keys)}");

    private static Func<string, ResourceStore, Action<SceneObject>> Setter<T>(Action<SceneObject, T?> set) => (text, resources) =>
    {
        // Parsed outside the returned action, so one value serves every node: "3,4" for "at"
        // becomes a single vector. A sprite given as "-" is null.
        var value = (T?)Wiring.Parse(typeof(T), text, resources);
        return node => set(node, value);
    };
}
