/*
 * Launches the game by ticks and checks the root manager's life: its tables load one a frame, it
 * is ready after the 33rd, and only one instance stays. Launch gathers the logged complaints,
 * which the tests compare in full.
 */
using Frothwick.Tests.PlatformTests;

namespace Frothwick.Tests.FlowTests;

public sealed class RootManagerTests
{
    [Fact]
    public void OneTableLoadsInEachFrameAndThe33rdEnablesTheGame()
    {
        var game = new Launch();
        RootManager root = RootManager.Instance;
        Assert.Equal(0, root.Player.Count);

        game.Tick(1);
        Assert.Equal((true, false), (root.Player.Count > 0, root.Bubble.Count > 0));
        // With the first tick this makes 32, one short of ready.
        game.Tick(31);
        Assert.False(RootManager.IsReady, "The root is ready too soon.");
        game.Tick(1);
        Assert.True(RootManager.IsReady, "The root is not ready.");
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void ASecondRootManagerDestroysItselfAndADestroyedOneReadsAsMissing()
    {
        var game = new Launch();
        game.Tick(33);
        RootManager first = RootManager.Instance;

        // Running the initialiser again brings a second root manager, which needs a tick to remove
        // itself. The single complaint expected below shows that it goes quietly.
        RuntimeInitializer.InitializeBeforeSceneLoad();
        game.Tick(1);
        Assert.Same(first, RootManager.Instance);
        Assert.True(RootManager.IsReady, "The root is not ready.");

        first.SceneObject.Destroy();
        Assert.False(RootManager.IsReady, "The root is ready without its instance.");
        Assert.Equal(["[ERROR] Not Found Singleton Instance. RootManager"], game.Complaints);
    }

    [Fact]
    public void WithoutItsTemplateTheLaunchSaysSo() =>
        Assert.Equal(["[ERROR]Root Manager Not Found."], new Launch(resources: new ResourceStore()).Complaints);
}
