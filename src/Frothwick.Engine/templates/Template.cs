/*
 * Compiles baked template data once, then stamps out copies of the tree. The constructor turns
 * settings, component types and clips into ready-made actions, wires and tracks; Instantiate runs
 * three passes over the nodes: Make builds objects, Wire fills properties and binds clips, and
 * OnCreate runs last. Nodes, components and wires are matched by index throughout, so their order
 * must not change between passes.
 */
using System.Reflection;

namespace Frothwick.Engine;

/// <summary>A tree of scene objects with their components and clips, ready to be copied into a world.</summary>
public sealed class Template
{
    private readonly Node[] nodes;

    private Template(string path, TemplateData data, ResourceStore resources)
    {
        Path = path;

        // Most nodes are parts of puppets, whose settings repeat.
        Dictionary<(string Name, string Value), Action<SceneObject>> setters = [];
        Dictionary<ClipData.Track, Track> tracks = [];
        // A node setting uses only its first value, while component settings pass on the whole
        // list.
        nodes = [.. data.Nodes.Select(node => new Node(
            node.Name,
            node.Parent,
            [.. node.Settings.Select(setting => Setter(setting.Name, setting.Values[0]))],
            [.. node.Components.Select(part => Compile(part, resources))],
            [.. node.Clips.Select(clip => new Clip(clip, TrackOf))]))];

        // Equal name and value pairs share one action, which works because the action is handed
        // its node and keeps none.
        Action<SceneObject> Setter(string name, string value) =>
            setters.GetValueOrDefault((name, value)) ?? (setters[(name, value)] = NodeSettings.Compile(name, value, resources));

        Track TrackOf(ClipData.Track track) =>
            tracks.TryGetValue(track, out Track made) ? made : tracks[track] = new Track(track, resources);
    }

    public string Path { get; }

    public static Template Read(ResourceStore resources, string path, byte[] bytes) => new(path, TemplateData.Read(bytes), resources);

    /// <summary>Makes a copy. Every component exists and is wired before the first creation step runs.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var objects = new SceneObject[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            // A parent must come before its children, or its slot is still null here. The root's
            // own index, -1, is never looked up.
            objects[i] = Make(nodes[i], i == 0 ? parent : objects[nodes[i].Parent]);
        }

        // Wires may point at later nodes, say from node 1 to node 3, so this waits until all
        // objects exist.
        for (int i = 0; i < nodes.Length; i++)
        {
            Wire(nodes[i], objects[i], objects);
        }

        for (int i = 0; i < nodes.Length; i++)
        {
            for (int c = 0; c < nodes[i].Components.Length; c++)
            {
                objects[i].Components[c].OnCreate();
            }
        }

        return objects[0];
    }

    private static Part Compile(TemplateData.Part part, ResourceStore resources)
    {
        Type type = Type.GetType(part.Type) ?? throw new InvalidDataException($"The data names an unknown component, {part.Type}.");
        return new Part(type, [.. part.Settings.Select(setting =>
        {
            // A name with no wired property throws here, while the template is being built. A
            // derived type's property is found before a base's of the same name.
            PropertyInfo property = Wiring.PropertiesOf(type).First(candidate => candidate.Name == setting.Name);
            // Plain values are parsed now; references stay node indexes, looked up among each
            // copy's own objects.
            return (property, Wiring.Compile(property.PropertyType, setting.Values, resources));
        })]);
    }

    private static SceneObject Make(Node node, SceneObject? parent)
    {
        var made = new SceneObject(node.Name, parent);
        foreach (Action<SceneObject> apply in node.Settings)
        {
            apply(made);
        }

        foreach (Part part in node.Components)
        {
            // Allows components whose parameterless constructor is not public.
            if (Activator.CreateInstance(part.Type, nonPublic: true) is Component component)
            {
                made.Attach(component);
            }
        }

        return made;
    }

    private static void Wire(Node node, SceneObject made, SceneObject[] objects)
    {
        for (int c = 0; c < node.Components.Length; c++)
        {
            foreach ((PropertyInfo property, Wiring.Source source) in node.Components[c].Wires)
            {
                property.SetValue(made.Components[c], source(objects));
            }
        }

        // Comes after the wires, so the animator's own properties are set before it is bound. The
        // clips are shared by all copies; only the objects differ.
        made.GetComponent<Animator>()?.Bind(node.Clips, objects);
    }

    private sealed record Node(string Name, int Parent, Action<SceneObject>[] Settings, Part[] Components, Clip[] Clips);

    private sealed record Part(Type Type, (PropertyInfo Property, Wiring.Source Source)[] Wires);
}
