using Settings = System.Collections.Generic.OrderedDictionary<string, (string Value, Frothwick.Tools.Place Place)>;

namespace Frothwick.Tools.Bake;

/// <summary>A template's node while its families are still adding to it.</summary>
internal sealed class NodeDraft(string name, NodeDraft? parent)
{
    public string Name { get; } = name;

    public NodeDraft? Parent { get; } = parent;

    public int Depth { get; } = parent is null ? 0 : parent.Depth + 1;

    /// <summary>The node's place in the baked list, known once the tree is complete.</summary>
    public int Index { get; set; }

    public bool IsPuppetPart { get; init; }

    public List<NodeDraft> Children { get; } = [];

    public Settings Settings { get; } = [];

    public OrderedDictionary<Type, Settings> Components { get; } = [];

    public OrderedDictionary<string, ClipDraft> Clips { get; } = [];

    public IEnumerable<NodeDraft> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    public Settings Component(Type type) => Components.TryGetValue(type, out Settings? settings) ? settings : Components[type] = [];

    /// <summary>The nodes that a path leads to; each of its names may lie any way below the one before.</summary>
    public IEnumerable<NodeDraft> Select(string path) => path.Split('/').Aggregate(
        (IEnumerable<NodeDraft>)[this],
        (nodes, step) => step == "." ? nodes : nodes.SelectMany(node => node.Descendants).Where(node => node.Name == step).Distinct());

    /// <summary>The one node that a reference means: the nearest below this node, or else below the nearest ancestor.</summary>
    public NodeDraft Resolve(string path)
    {
        if (path == "/")
        {
            return Parent?.Resolve(path) ?? this;
        }

        return Select(path).OrderBy(node => node.Depth).Take(2).ToArray() switch
        {
            [] => Parent?.Resolve(path) ?? throw new FormatException($"there is no node '{path}'"),
            [var first, var second] when first.Depth == second.Depth => throw new FormatException(
                $"'{path}' could be the one in '{first.Parent?.Name}' or in '{second.Parent?.Name}'; write parent/{path}"),
            [var nearest, ..] => nearest,
        };
    }
}
