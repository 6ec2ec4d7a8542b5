/*
 * Builds a World, sorts its log messages into two lists, instantiates the platform template and
 * ticks once, so that a test can go on through the game's static calls and then read Complaints.
 */
using Frothwick.Tools;

namespace Frothwick.Tests.PlatformTests;

/// <summary>A game without a scene, run up to the end of the root manager's start step.</summary>
internal sealed class Launch
{
    public const string PLATFORM_TEMPLATE = "Prefabs/PlatformSystem";

    public Launch(string? dataFolder = null, ResourceStore? resources = null)
    {
        World = new World(resources ?? Repository.Resources);
        // Subscribed before the start-up steps below, so their messages are caught too. Whatever
        // is not Info counts as a complaint.
        World.Logged += (level, message) => (level == LogLevel.Info ? Notes : Complaints).Add(message);
        if (dataFolder is not null)
        {
            World.Provide(new DataFolder(dataFolder));
        }

        RuntimeInitializer.InitializeBeforeSceneLoad();
        Resources.Instantiate(PLATFORM_TEMPLATE);
        World.Tick();
    }

    public World World { get; }

    public List<string> Notes { get; } = [];

    /// <summary>Warnings and errors.</summary>
    public List<string> Complaints { get; } = [];

    public void Tick(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.Tick();
        }
    }
}
