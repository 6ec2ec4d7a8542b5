namespace Frothwick.Tools;

/// <summary>The folders of the checkout that the tools were built in.</summary>
internal static class Repository
{
    private static readonly Lazy<ResourceStore> BakedResources = new(() => new ResourceStore(Data));

    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "content");

    /// <summary>Where everything built lies; nothing in it is committed.</summary>
    public static string Artifacts => Path.Combine(Root, "artifacts");

    public static string Data => Path.Combine(Artifacts, "Data");

    /// <summary>The baked data, shared by all worlds of this process.</summary>
    public static ResourceStore Resources => BakedResources.Value;

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null ? throw new InvalidOperationException("The tools run only inside a checkout of the game.")
        : File.Exists(Path.Combine(folder.FullName, "Frothwick.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
