namespace Frothwick.Desktop;

/// <summary>Builds the game's world on this machine and runs it in a window. Whatever stops it is told in one line.</summary>
internal static class Program
{
    private static int Main()
    {
        string userFolder = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Launcher.PRODUCT_NAME);
        using var log = new LogFile(userFolder);
        try
        {
            Play(userFolder, log);
            return 0;
        }
        catch (StartFailure failure)
        {
            log.Write(LogLevel.Error, $"{Launcher.PRODUCT_NAME} cannot start: {failure.Message}");
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Info, exception.ToString());
            string reason = exception.GetBaseException().Message.Split('\n')[0];
            log.Write(LogLevel.Error, $"{Launcher.PRODUCT_NAME} has stopped: {reason} (more in {log.FilePath})");
        }

        return 1;
    }

    private static void Play(string userFolder, LogFile log)
    {
        ResourceStore resources = OpenData();
        Task preloading = Task.Run(() => Preload(resources));
        Sdl.OpenDisplay();

        var world = new World(resources, new SystemClock(), new RandomGenerator(Random.Shared.Next()));
        world.Logged += log.Write;
        world.Provide(new DataFolder(userFolder));
        var device = new Device();
        world.Provide<IDevice>(device);
        world.Provide<ITypesetter>(new SystemTypesetter(device.Locale));

        using GameWindow window = GameWindow.Open(world);
        preloading.GetAwaiter().GetResult();
        window.ShowIcon();
        Launcher.Start(Launcher.MENU_SCENE);
        window.Run();
        world.End();
    }

    private static ResourceStore OpenData()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "Data");
        var resources = new ResourceStore(folder);
        if (!resources.Contains("Scenes/" + Launcher.MENU_SCENE))
        {
            throw new StartFailure($"its data is missing from {folder}.");
        }

        return resources;
    }

    /// <summary>Runs while the window opens, before anything else uses the store.</summary>
    private static void Preload(ResourceStore resources)
    {
        // A map's pictures are read as it slides in, and clips at launch. Everything else may be wanted in the middle of play.
        resources.KeepInMemory(path => !Pictures.IsScenery(path) && !path.StartsWith("Sounds/", StringComparison.Ordinal));
        foreach (string scene in resources.Paths.Where(path => path.StartsWith("Scenes/", StringComparison.Ordinal)))
        {
            resources.Template(scene);
        }
    }
}
