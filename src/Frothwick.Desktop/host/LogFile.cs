using System.Text;

namespace Frothwick.Desktop;

/// <summary>This run's log. Everything goes to the file; the terminal shows warnings and errors only.</summary>
internal sealed class LogFile : IDisposable
{
    private FileStream? file;

    /// <param name="folder">The data folder's place; none when nothing is kept, and the terminal alone shows this run.</param>
    public LogFile(string? folder)
    {
        if (folder is null)
        {
            return;
        }

        FilePath = Path.Combine(folder, "log.txt");
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            file = PlainFile.CreateAnew(FilePath, FileShare.ReadWrite);
        });
    }

    public string? FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(message);
        }

        Try(() => file?.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}{Environment.NewLine}")));
    }

    public void Dispose() => file?.Dispose();

    /// <summary>A folder that cannot be written is reported by the first save, so the log just stops.</summary>
    private void Try(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (NotAPlainFileException exception)
        {
            // The save does not see this one.
            Console.Error.WriteLine($"[WARNING] {FilePath} cannot be written, so this run keeps no log. {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            file = null;
        }
    }
}
