/*
 * Turns the words of template lines into component types and their wired properties by reflection.
 * Find narrows the candidates by simple name and then by the end of the full name, and Property
 * matches a setting against what Wiring lists for the type found. Neither knows the place in the
 * template, so both throw a FormatException and the callers run them inside Place.Blame.
 */
using System.Reflection;

namespace Frothwick.Tools.Bake;

/// <summary>The component types that templates may name.</summary>
internal static class ComponentCatalog
{
    private static ILookup<string, Type> ByName { get; } = new[] { typeof(Component).Assembly, typeof(Launcher).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)))
        .ToLookup(type => type.Name);

    /// <summary>The type whose full name ends so; of several, the one that is named in full below the root namespace.</summary>
    public static Type Find(string name)
    {
        // For 'A.B' the lookup gives the types named 'B', and the filter keeps those ending in
        // '.A.B'. The dot in front stops 'XA.B' from matching.
        Type[] found = [.. ByName[name.Split('.')[^1]].Where(type => FullName(type).EndsWith("." + name, StringComparison.Ordinal))];
        return found switch
        {
            [] => throw new FormatException($"'{name}' is neither a keyword nor a component"),
            [var only] => only,
            _ => found.FirstOrDefault(type => FullName(type) == "Frothwick." + name)
                ?? throw new FormatException($"'{name}' could be {string.Join(" or ", found.Select(FullName))}"),
        };
    }

    /// <summary>
    /// Leading underscores and case are ignored, so '_speed' and 'Speed' find the same property.
    /// </summary>
    public static PropertyInfo Property(Type type, string name) =>
        Wiring.PropertiesOf(type).FirstOrDefault(property => property.Name.Equals(name.TrimStart('_'), StringComparison.OrdinalIgnoreCase))
        ?? throw new FormatException(
            $"{type.Name} has no wired property '{name}'; it has {string.Join(", ", Wiring.PropertiesOf(type).Select(item => item.Name))}");

    /// <summary>
    /// Reflection joins nested types with '+', while templates write a dot.
    /// </summary>
    private static string FullName(Type type) => (type.FullName ?? type.Name).Replace('+', '.');
}
