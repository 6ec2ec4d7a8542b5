/*
 * Builds a template's node tree by carrying out its lines one after another. Expand makes the root
 * and Apply deals with each line, coming back through AddNode for the lines of nested nodes and
 * their families. Order matters throughout: later values replace earlier ones, and a path or clip
 * can only name what has already been added. References between nodes stay unresolved text here,
 * because the tree is still growing; TemplateCompiler resolves them afterwards.
 */
namespace Frothwick.Tools.Bake;

/// <summary>Follows a template's lines, and those of its families, into a tree of drafts.</summary>
internal sealed class TemplateExpander(FamilyLibrary families, ArtLibrary art)
{
    /// <summary>
    /// Not stored like other settings: it grows into a sprite and child nodes.
    /// </summary>
    private const string PUPPET = "puppet";

    private static readonly string[] CLIP_OPTIONS = ["loop", "then", "speed", "default", "like"];

    public NodeDraft Expand(string path)
    {
        var root = new NodeDraft(path.Split('/')[^1], null);
        Apply(families.Template(path), root);
        return root;
    }

    /// <summary>
    /// Finds a node to add to, or makes it. 'hand' means a direct child only, while 'arm/hand'
    /// first looks for a hand at any depth below arm. If there is none, it is created directly
    /// under the first arm, and without an arm the line is at fault.
    /// </summary>
    private static NodeDraft Child(NodeDraft parent, string path, Place place)
    {
        int slash = path.LastIndexOf('/');
        if (slash >= 0 && parent.Select(path).FirstOrDefault() is { } deeper)
        {
            return deeper;
        }

        parent = slash < 0 ? parent : parent.Select(path[..slash]).FirstOrDefault() ?? throw place.Fault($"no node '{path[..slash]}' here");
        string name = path[(slash + 1)..];
        if (parent.Children.Find(child => child.Name == name) is not { } found)
        {
            parent.Children.Add(found = new NodeDraft(name, parent));
        }

        return found;
    }

    private static void AddPart(NodeDraft node, PuppetPart part, string sheet, Place place)
    {
        node.Settings["sprite"] = (part.Sprite is null ? Wiring.NONE : $"{sheet}/{part.Sprite}", place);
        // A second puppet replaces the parts of the first, along with anything added below them.
        // Other children stay and follow the new parts.
        node.Children.RemoveAll(child => child.IsPuppetPart);
        node.Children.InsertRange(0, part.Parts.Select(inner =>
        {
            var child = new NodeDraft(inner.Name, node) { IsPuppetPart = true };
            // Invariant, because a decimal comma would be confused with the comma between x and y.
            child.Settings["at"] = (FormattableString.Invariant($"{inner.X},{inner.Y}"), place);
            if (inner.Hidden)
            {
                child.Settings["hidden"] = ("true", place);
            }

            AddPart(child, inner, sheet, place);
            return child;
        }));
    }

    private static void AddComponent(NodeDraft node, ScopedLine line)
    {
        Type type = line.Place.Blame(() => ComponentCatalog.Find(line.Words[0]));
        // A repeated line for the same type adds to the existing settings. They are keyed by the
        // property's real name, so different spellings overwrite one another. The component is
        // added even if the line has no settings.
        var settings = node.Component(type);
        foreach ((string name, string value) in line.Words[1..].Select(Outline.Setting))
        {
            settings[line.Place.Blame(() => ComponentCatalog.Property(type, name)).Name] = (value, line.Place);
        }
    }

    private void Apply(IEnumerable<ScopedLine> lines, NodeDraft node)
    {
        foreach (ScopedLine line in lines)
        {
            // The order of cases matters: malformed clip lines are caught after the valid forms,
            // and the check for lines below comes once nodes and clips are dealt with. What
            // remains is taken for a component's name. 'use' and 'for' do not arrive here, since
            // Unfold has replaced them.
            switch (line.Words)
            {
                case ["node", ..]:
                    AddNode(node, line);
                    break;
                case ["clip", var name, var length, .. var options]:
                    AddClip(node, line, name, line.Place.Blame(() => Maths.Parse(length)), options);
                    break;
                case ["clip+", var name]:
                    ClipOf(node, name, line.Place).Lines.AddRange(Below(line));
                    break;
                case ["clip" or "clip+", ..]:
                    throw line.Place.Fault("write 'clip Name seconds' or 'clip+ Name'");
                case var _ when line.Source.Children.Count > 0:
                    throw line.Source.Children[0].Place.Fault("only nodes, clips and loops have lines below them");
                case ["set", .. var settings]:
                    Set(node, settings.Select(Outline.Setting), line.Place);
                    break;
                default:
                    AddComponent(node, line);
                    break;
            }
        }
    }

    private static ClipDraft ClipOf(NodeDraft node, string name, Place place) =>
        node.Clips.GetValueOrDefault(name) ?? throw place.Fault($"'{node.Name}' has no clip '{name}' yet");

    /// <summary>
    /// Uses the line's own scope, so the lines below see the same parameters and loop values.
    /// </summary>
    private IEnumerable<ScopedLine> Below(ScopedLine line) => families.Unfold(line.Source.Children, line.Scope);

    private void AddNode(NodeDraft parent, ScopedLine line)
    {
        Heading heading = Heading.Parse(line.Words, line.Place);
        NodeDraft node = Child(parent, heading.Name, line.Place);
        // Settings on a node line serve two ends: some are parameters for its families, the rest
        // belong to the node.
        var isParameter = heading.Settings.ToLookup(setting => IsParameter(setting.Name, heading.Families));
        // Only the families get this scope. The node's own lines below are unfolded with the
        // line's scope and do not see these parameters.
        var scope = FamilyLibrary.With(line.Scope, isParameter[true]);

        // The puppet comes first, for the families to reach into; the other settings come last, to overrule theirs.
        Set(node, isParameter[false].Where(setting => setting.Name == PUPPET), line.Place);
        Apply(heading.Families.SelectMany(family => families.Use(family, scope, line.Place)), node);
        Set(node, isParameter[false].Where(setting => setting.Name != PUPPET), line.Place);
        Apply(Below(line), node);
    }

    /// <summary>
    /// Without families nothing is a parameter. With them, a name that nodes do not know is one,
    /// and a name that they do know is one only if a listed family gives it a default in its own
    /// heading; headings further up are not searched.
    /// </summary>
    private bool IsParameter(string name, string[] used) =>
        used.Length > 0 && (!(name == PUPPET || NodeSettings.Exists(name)) || used.Any(family => families.Declares(family, name)));

    private void Set(NodeDraft node, IEnumerable<(string Name, string Value)> settings, Place place)
    {
        foreach ((string name, string value) in settings)
        {
            if (name == PUPPET)
            {
                (string sheet, PuppetPart root) = place.Blame(() => art.Puppet(value));
                AddPart(node, root, sheet, place);
            }
            else
            {
                // Assigning alone would keep the old position. Removing first moves the setting to
                // the end, so settings are baked in the order of their last writing.
                node.Settings.Remove(name);
                node.Settings[name] = (value, place);
            }
        }
    }

    private void AddClip(NodeDraft node, ScopedLine line, string name, float length, string[] words)
    {
        // Of a repeated option the first counts; without DistinctBy the dictionary would throw.
        var options = words.Select(Outline.Setting).DistinctBy(option => option.Name).ToDictionary();
        if (length <= 0 || options.Keys.Except(CLIP_OPTIONS).Any())
        {
            throw line.Place.Fault($"a clip takes a length above 0 and any of: {string.Join(", ", CLIP_OPTIONS)}");
        }

        // Copies the model's lines as they are now, so a later 'clip+' on the model does not reach
        // this clip. Its options are not taken over. A clip may be like an earlier one of its own
        // name, which it then replaces.
        List<ScopedLine> inherited = options.TryGetValue("like", out string? model) ? ClipOf(node, model, line.Place).Lines : [];
        node.Clips[name] = new ClipDraft(line.Place, name, length, options, [.. inherited, .. Below(line)]);
        // Any clip brings an Animator with it. The mere presence of 'default' counts, and the last
        // clip to have it wins.
        var animator = node.Component(typeof(Animator));
        if (options.ContainsKey("default"))
        {
            animator[nameof(Animator.Default)] = (name, line.Place);
        }
    }
}
