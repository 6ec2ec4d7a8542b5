/*
 * Flattens a finished draft tree into a list of nodes whose settings, components and clips are all
 * text. Compile numbers the nodes before it converts anything, because references and calls are
 * written as the index of their target. Values are parsed only to prove them: the parsed result is
 * dropped and the text is kept. Faults are FormatExceptions thrown inside Place.Blame, which is
 * given the place of the setting concerned.
 */
using System.Reflection;

namespace Frothwick.Tools.Bake;

/// <summary>Turns a tree of drafts into baked data, proving every name and value on the way.</summary>
internal sealed class TemplateCompiler(ArtLibrary art)
{
    public TemplateData Compile(NodeDraft root)
    {
        // Each node comes before its descendants, so a parent's index is lower than its
        // children's: root 0, first child 1, that child's child 2, second child 3. The root's
        // parent is -1.
        NodeDraft[] nodes = [root, .. root.Descendants];
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].Index = i;
        }

        return new TemplateData([.. nodes.Select(node => new TemplateData.Node(
            node.Name,
            node.Parent?.Index ?? -1,
            [.. node.Settings.Select(setting => setting.Value.Place.Blame(() => NodeSetting(setting.Key, setting.Value.Value)))],
            [.. node.Components.Keys.Select(type => Component(node, type))],
            [.. node.Clips.Values.Select(clip => new ClipCompiler(art, node, clip).Compile())]))]);
    }

    /// <summary>
    /// Gives the target's index as text. The target must hold a component that can be assigned to
    /// the property's type, so a base type accepts a derived component; for a SceneObject the node
    /// itself is enough.
    /// </summary>
    private static string Reference(NodeDraft node, Type type, string path)
    {
        if (path == Wiring.NONE)
        {
            return path;
        }

        NodeDraft target = node.Resolve(path);
        return type == typeof(SceneObject) || target.Components.Keys.Any(type.IsAssignableFrom)
            ? $"{target.Index}"
            : throw new FormatException($"the node '{path}' has no {type.Name}");
    }

    private TemplateData.Setting NodeSetting(string name, string value)
    {
        value = name == "sprite" ? art.SpritePath(value) : value;
        // Called for the exception it throws on a bad value; nothing is taken from it.
        NodeSettings.Compile(name, value, art.Resources);
        return new TemplateData.Setting(name, [value]);
    }

    private TemplateData.Part Component(NodeDraft node, Type type) => new(
        $"{type.FullName}, {type.Assembly.GetName().Name}",
        [.. node.Components[type].Select(setting => setting.Value.Place.Blame(() =>
            new TemplateData.Setting(setting.Key, Values(node, ComponentCatalog.Property(type, setting.Key), setting.Value.Value))))]);

    private string[] Values(NodeDraft node, PropertyInfo property, string text)
    {
        if (!property.CanWrite)
        {
            throw new FormatException($"{property.Name} is wired but has no setter");
        }

        // Only array types go on from here; any other property has exactly one value.
        if (property.PropertyType.GetElementType() is not { } element)
        {
            return [Value(node, property.PropertyType, text)];
        }

        // Text without brackets counts as a list of one. For sprites a single item may stand for
        // several, which is why the matches are flattened before each is checked.
        IEnumerable<string> items = text is ['[', .. var inner, ']'] ? Outline.Split(inner) : [text];
        return [.. (element == typeof(Sprite) ? items.SelectMany(art.Matching) : items).Select(item => Value(node, element, item))];
    }

    private string Value(NodeDraft node, Type type, string text)
    {
        if (type == typeof(Action))
        {
            return text == Wiring.NONE ? text : Call(node, text);
        }

        if (Wiring.IsReference(type))
        {
            return Reference(node, type, text);
        }

        // Actions and references have returned by now, so what is left is plain text that can be
        // parsed without the node.
        text = type == typeof(Sprite) ? art.SpritePath(text) : Outline.Unquote(text);
        Wiring.Parse(type, text, art.Resources);
        return text;
    }

    /// <summary>
    /// Resolves a call while baking: 'door.Open(3)' becomes '7 Open 3' if the node door has index
    /// 7. There is at most one argument, since the text between the brackets is not divided, and
    /// empty brackets mean none.
    /// </summary>
    private string Call(NodeDraft node, string text)
    {
        string[] halves = text.Split('(', 2);
        string[] arguments = halves is [_, [.. var inner, ')']] && inner.Length > 0 ? [Outline.Unquote(inner)] : [];
        // The last dot divides node from method, so '..Open()' names the node '.', which is the
        // calling node itself. A text with no node before the dot is refused.
        int dot = halves[0].LastIndexOf('.');
        NodeDraft target = dot > 0 ? node.Resolve(halves[0][..dot]) : throw new FormatException($"'{text}' is not node.Method(argument)");
        string name = halves[0][(dot + 1)..];
        // Components are tried in the order they were added, and the first with a method of that
        // name and argument count is called.
        MethodInfo method = target.Components.Keys.Select(type => Wiring.FindMethod(type, name, arguments.Length)).OfType<MethodInfo>()
            .FirstOrDefault()
            ?? throw new FormatException($"nothing on '{target.Name}' has a method {name} for {arguments.Length} arguments");
        foreach ((ParameterInfo parameter, string argument) in method.GetParameters().Zip(arguments))
        {
            Wiring.Parse(parameter.ParameterType, argument, art.Resources);
        }

        return string.Join(' ', [$"{target.Index}", name, .. arguments]);
    }
}
