namespace Frothwick.Tools;

/// <summary>Finds commands, bake steps and rules, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsClass: true } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];
}
