using System.Globalization;

namespace Frothwick.Desktop;

/// <summary>Builds the game's world on this machine and runs it in a window. Whatever stops it is told in one line.</summary>
internal static class Program
{
    private static int Main()
    {
        DataFolder? data = FindDataFolder();

        // Before anything else touches the folder, so that a second copy leaves it as it is.
        using FolderLock? folderLock = FolderLock.Take(data?.Path);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"{Launcher.PRODUCT_NAME} cannot start: another copy of it is already running on {data?.Path}.");
            return 1;
        }

        using var log = new LogFile(data?.Path);
        if (folderLock.Problem is { } problem)
        {
            log.Write(LogLevel.Warning, problem);
        }

        try
        {
            Play(data, log);
            return 0;
        }
        catch (StartFailure failure)
        {
            log.Write(LogLevel.Error, $"{Launcher.PRODUCT_NAME} cannot start: {failure.Message}");
        }
        catch (Exception exception) when (exception.GetBaseException() is DataFault fault)
        {
            log.Write(LogLevel.Error, $"{Launcher.PRODUCT_NAME} has stopped: {fault.Message}");
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Info, exception.ToString());
            string reason = exception.GetBaseException().Message.Split('\n')[0];
            log.Write(LogLevel.Error, $"{Launcher.PRODUCT_NAME} has stopped: {reason}{(log.FilePath is { } file ? $" (more in {file})" : "")}");
        }

        return 1;
    }

    /// <summary>
    /// The player's folder, found once where the system finds it, so that its lock, its log and its files all lie in one place.
    /// Where there is no such place the game plays all the same, and keeps nothing.
    /// </summary>
    private static DataFolder? FindDataFolder()
    {
        string folder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Launcher.PRODUCT_NAME);
        try
        {
            return new DataFolder(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[ERROR] {folder} cannot be written, so nothing of this run is kept. {exception.Message}");
            return null;
        }
    }

    /// <summary>Opening the window takes about as long as starting the game, so other threads start it meanwhile.</summary>
    private static void Play(DataFolder? data, LogFile log)
    {
        Task<(World, CultureInfo)> launch = Task.Run(() => (Launch(data, log), CultureInfo.CurrentCulture));
        using GameWindow window = OpenWindow(launch);
        (World world, CultureInfo.CurrentCulture) = launch.GetAwaiter().GetResult();
        window.Play(world);
        world.End();
    }

    /// <summary>Even if the window fails, the launch is seen to its end, as it writes to the log and the save file.</summary>
    private static GameWindow OpenWindow(Task launch)
    {
        try
        {
            return GameWindow.Open();
        }
        finally
        {
            Task.WaitAny(launch);
        }
    }

    private static ResourceStore OpenData()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "Data");
        var resources = new ResourceStore(folder);
        if (!resources.Contains("Scenes/" + Launcher.MENU_SCENE))
        {
            throw new StartFailure($"its data is missing from {folder}.");
        }

        // What else is wrong is reported by the first tick.
        return resources.RequireLedger();
    }

    /// <summary>Only gets ahead of the game. What fails here fails again, and is reported, when the game asks for it.</summary>
    private static void Preload(ResourceStore resources)
    {
        foreach (string folder in (string[])["Scenes/", Config.FolderDirectoryName.PREFABS + "Controllers/"])
        {
            foreach (string path in resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
            {
                resources.Template(path);
            }
        }

        Launcher.Preload(resources);
    }

    private static World Launch(DataFolder? data, LogFile log)
    {
        ResourceStore resources = OpenData();
        Task.Run(() => Preload(resources));

        var world = new World(resources, new SystemClock(), new RandomGenerator(Random.Shared.Next()));
        world.Logged += log.Write;
        if (data is not null)
        {
            world.Provide(data);
        }

        var device = new Device();
        world.Provide<IDevice>(device);
        world.Provide<ITypesetter>(new SystemTypesetter(device.Locale));
        Launcher.Start(Launcher.MENU_SCENE);

        // The first tick reads the save file and the sounds.
        world.Tick();
        return world;
    }
}
