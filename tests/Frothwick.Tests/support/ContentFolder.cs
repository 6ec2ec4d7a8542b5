using Frothwick.Tools.Bake;

namespace Frothwick.Tests;

/// <summary>Content files of a test's own, in a temporary folder, and what is baked from them.</summary>
internal sealed class ContentFolder(params IBakeStep[] steps) : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();

    public string Content => Path.Combine(root.FullName, "content");

    public string Data => Path.Combine(root.FullName, "Data");

    public void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Content, path));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Delete(string path) => File.Delete(Path.Combine(Content, path));

    public Bakery.Result Bake() => new Bakery(Content, Data).Run(steps);

    public void Dispose() => root.Delete(recursive: true);
}
