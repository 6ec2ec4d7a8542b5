namespace Frothwick.Desktop;

/// <summary>Keeps the data folder to one copy of the game. The system lets go of it when the game ends, however it ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? problem)
    {
        this.file = file;
        Problem = problem;
    }

    /// <summary>Why the folder could not be held, if it could not. The game plays all the same.</summary>
    public string? Problem { get; }

    /// <param name="folder">The folder's place, as <see cref="PlainFile.FolderAt"/> finds it; none when nothing is kept.</param>
    /// <returns>Null when another copy of the game holds the folder.</returns>
    public static FolderLock? Take(string? folder)
    {
        if (folder is null)
        {
            return new FolderLock(null, null);
        }

        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return PlainFile.Hold(path) is { } file ? new FolderLock(file, null) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(
                null,
                $"[WARNING] {path} cannot be held, so nothing keeps a second copy of the game off this folder. {exception.Message}");
        }
    }

    public void Dispose() => file?.Dispose();
}
