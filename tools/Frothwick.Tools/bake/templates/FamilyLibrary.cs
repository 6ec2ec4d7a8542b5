/*
 * Indexes the top-level lines of all sources by name, then expands them into flat lines on
 * request. The constructor defines everything first, so a family may be used ahead of its
 * definition or from another source. Use settles a family's parameters and hands its lines to
 * Unfold, which calls Use and itself again for nested lines. Scopes are immutable and passed
 * downwards, and the definitions are only read after construction, so several templates can be
 * expanded at once. Much of the expansion is lazy, so a fault may surface only while the lines are
 * enumerated.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using Scope = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Frothwick.Tools.Bake;

/// <summary>All families and templates by name, and the macro language over them: parameters, <c>use</c> and <c>for</c>.</summary>
internal sealed partial class FamilyLibrary
{
    /// <summary>Kept in the scope to notice a family that uses itself. No parameter can have this name.</summary>
    private const string DEPTH = " depth";
    /// <summary>
    /// Compared with the length of a string that grows by one '+' for each nested use or
    /// inheritance, the template itself included: 39 levels pass and the 40th is refused.
    /// </summary>
    private const int DEEPEST = 40;

    /// <summary>
    /// Templates and families share these names, so one of each cannot have the same. The words are
    /// stored unfilled, with the loop values that surrounded the definition.
    /// </summary>
    private readonly Dictionary<string, ScopedLine> definitions = [];

    public FamilyLibrary(IEnumerable<Outline> sources)
    {
        foreach (Outline source in sources)
        {
            Define(source, ImmutableDictionary<string, string>.Empty);
        }
    }

    public IEnumerable<string> TemplatePaths => definitions.Where(entry => entry.Value.Words[0] == "template").Select(entry => entry.Key);

    /// <summary>The lines that a template consists of.</summary>
    public IEnumerable<ScopedLine> Template(string path) => Use(path, ImmutableDictionary<string, string>.Empty, definitions[path].Place);

    /// <summary>Whether a family gives a default for a parameter.</summary>
    public bool Declares(string family, string parameter) =>
        definitions.TryGetValue(family, out ScopedLine? definition)
        && definition.Words.Any(word => word.StartsWith(parameter + "=", StringComparison.Ordinal));

    /// <summary>A family's lines after those of the families it inherits from.</summary>
    public IEnumerable<ScopedLine> Use(string family, Scope scope, Place user)
    {
        ScopedLine definition = definitions.GetValueOrDefault(family) ?? throw user.Fault($"there is no family '{family}'");
        // The depth travels in the scope, so it counts nesting and not how often a family is used
        // side by side. Loop values from around the definition are laid over the user's values of
        // the same name.
        string depth = scope.GetValueOrDefault(DEPTH, "") + "+";
        scope = depth.Length < DEEPEST
            ? scope.SetItem(DEPTH, depth).SetItems(definition.Scope)
            : throw user.Fault($"'{family}' uses itself");

        Heading heading = Heading.Parse(definition.Words, definition.Place);
        // A default counts only if the name has no value yet, whether from the user or from an
        // outer family. Defaults are filled in order and may build on earlier ones: with 'w=2
        // h=$w' and a user who gives w=3, h becomes 3.
        foreach ((string name, string value) in heading.Settings)
        {
            scope = scope.ContainsKey(name) ? scope : scope.Add(name, Fill(value, scope, definition.Place));
        }

        // Parents receive the scope with this family's defaults already in it, so those overrule
        // the parents' own.
        return heading.Families.SelectMany(parent => Use(Fill(parent, scope, definition.Place), scope, definition.Place))
            .Concat(Unfold(definition.Source.Children, scope));
    }

    /// <summary>Fills in parameters and replaces each <c>use</c> and <c>for</c> with the lines it stands for.</summary>
    public IEnumerable<ScopedLine> Unfold(IEnumerable<Outline> lines, Scope scope) => lines.SelectMany(line =>
    {
        // Parameters are filled in before the keyword is looked at, so even the keyword may come
        // from one.
        string[] words = Outline.Split(Fill(line.Text, scope, line.Place));
        return words switch
        {
            ["use", var family, .. var settings] => Use(family, With(scope, settings.Select(Outline.Setting)), line.Place),
            ["for", ..] => Repeats(words, scope, line.Place).SelectMany(each => Unfold(line.Children, each)),
            _ => [new ScopedLine(line, words, scope)],
        };
    });

    /// <summary>
    /// Replaces values that are already in the scope, unlike the defaults in Use. If a name is set
    /// twice, the last one holds.
    /// </summary>
    public static Scope With(Scope scope, IEnumerable<(string Name, string Value)> settings) =>
        scope.SetItems(settings.Select(setting => KeyValuePair.Create(setting.Name, setting.Value)));

    /// <summary>
    /// One scope for each item: 'for x,y in 1:2 3:4' gives x=1, y=2 and then x=3, y=4.
    /// </summary>
    private static IEnumerable<Scope> Repeats(string[] words, Scope scope, Place place)
    {
        string[] names = words is [_, var list, "in", _, ..] ? list.Split(',') : throw place.Fault("write: for name in a b c");
        foreach (string item in words[3..].SelectMany(Counted))
        {
            // The last name takes whatever remains, so 'a:b:c' for two names gives 'a' and 'b:c'.
            string[] values = item.Split(':', names.Length);
            yield return values.Length == names.Length ? With(scope, names.Zip(values)) : throw place.Fault($"'{item}' is too short");
        }
    }

    /// <summary>
    /// '2..5' becomes 2, 3, 4, 5 and '5..2' becomes nothing. A word that is not two whole numbers
    /// around '..' stays one item.
    /// </summary>
    private static IEnumerable<string> Counted(string word) =>
        word.Split("..") is [var a, var b] && int.TryParse(a, out int first) && int.TryParse(b, out int last)
            ? Enumerable.Range(first, Math.Max(last - first + 1, 0)).Select(number => $"{number}")
            : [word];

    /// <summary>
    /// Works in a single pass, so a '$' inside a value that was filled in is not expanded again.
    /// </summary>
    private static string Fill(string text, Scope scope, Place place) => ParameterPattern().Replace(text, match =>
        scope.GetValueOrDefault(match.Groups["name"].Value) ?? throw place.Fault($"the parameter {match.Value} has no value here"));

    /// <summary>
    /// A loop at the margin defines its children once for each item. The name is filled in at once,
    /// so 'family Row$n' under 'for n in 1..3' defines Row1, Row2 and Row3. The rest of the heading
    /// waits for Use.
    /// </summary>
    private void Define(Outline source, Scope scope)
    {
        string[] words = source.Words;
        if (words[0] == "for")
        {
            foreach (Scope each in Repeats(words, scope, source.Place))
            {
                source.Children.ToList().ForEach(child => Define(child, each));
            }

            return;
        }

        string name = words is ["template" or "family", var written, ..]
            ? Fill(written, scope, source.Place)
            : throw source.Place.Fault("a line at the margin begins with 'template', 'family' or 'for' and a name");
        if (!definitions.TryAdd(name, new ScopedLine(source, words, scope)))
        {
            throw source.Place.Fault($"'{name}' is already defined at {definitions[name].Place}");
        }
    }

    /// <summary>
    /// The form without braces runs on through letters, digits and underscores, so text that
    /// follows directly needs braces, as in '${n}px'.
    /// </summary>
    [GeneratedRegex(@"\$(?:(?<name>[A-Za-z]\w*)|\{(?<name>\w+)\})")]
    private static partial Regex ParameterPattern();
}
