/*
 * Runs the game headless with a fault planted in it and asserts that the watching code complains
 * in the expected words. A planted Saboteur component carries out its mischief from OnFrame, so
 * the fault happens inside the running game. One test goes through a whole SoakRun, two drive a
 * single watch through Await, and the last compares clean runs by seed. The host has to exist
 * before the saboteur is planted or a watch is made.
 */
using Frothwick.Tools.Headless;
using Frothwick.Tools.Soak;

namespace Frothwick.Tests.ToolTests;

/// <summary>Each of the soak's checks is shown a fault of its kind, planted in the running game.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// Each key is both the theory's case and the text that the run's complaint must contain, so
    /// rewording a complaint means changing its key here.
    /// </summary>
    private static readonly Dictionary<string, Action<GameHost, Saboteur>> Faults = new()
    {
        ["InvalidOperationException: planted"] = (_, _) => throw new InvalidOperationException("planted"),
        ["An error was logged: planted"] = (_, _) => Log.Error("planted"),
        ["No such animation state: Planted"] = (host, _) => host.World.FindComponent<Animator>()?.Play("Planted"),
        ["The position of a Bubble is not finite"] = (host, _) => host.Directer.Game?.Field.CreateBubble(
            new Model.Export.Bubble(1, new Vector2(float.NaN, 5), Vector2.Right, Model.Bubble.Type.Normal, 0, 0, false)),
        ["The position of a sprite"] = (host, _) => host.World.Root.LocalPosition = new Vector2(float.PositiveInfinity, 0),
        ["Saboteur.hoard grows without bound"] = (_, saboteur) => saboteur.Hoard(10),
        ["never ends: no control can be used"] = (host, _) => host.World.Controls.IsLocked = true,
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void APlantedFaultEndsTheRun(string complaint)
    {
        var run = new SoakRun(seed: 1);
        run.Host.StartFromMenus();
        Plant(saboteur => Faults[complaint](run.Host, saboteur));

        Assert.Contains(complaint, run.Play(TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void ASlowLeakShowsLongBeforeItIsLarge()
    {
        var host = new GameHost();
        var watch = new GrowthWatch(host, ticksBetweenCounts: 1);
        // One reference is hoarded on every eighth tick and none on the others, so the list often
        // stands still between two counts.
        Plant(saboteur => saboteur.Hoard(host.World.TickCount % 8 == 0 ? 1 : 0));

        Assert.Contains("Saboteur.hoard", Await(host, watch, seconds: 2));
    }

    [Fact]
    public void ARoundThatIsNeverResumedIsAStall()
    {
        GameHost host = new GameHost().StartGame();
        ExternalCall.Pause();

        Assert.Contains("the round is paused", Await(host, new StallWatch(host), seconds: 70));
    }

    [Fact]
    public void ASeedRepeatsItsRun()
    {
        // Each call plays a fresh run, which must end without complaint before its coverage and
        // score are compared.
        Assert.Equal(Played(3), Played(3));
        Assert.NotEqual(Played(3), Played(4));

        static string Played(int seed)
        {
            var run = new SoakRun(seed);
            Assert.Null(run.Play(TimeSpan.FromMinutes(2)));
            return $"{run.Coverage} {run.Host.Directer.Game?.GetScore()}";
        }
    }

    private static void Plant(Action<Saboteur> mischief) => new SceneObject(nameof(Saboteur)).AddComponent(new Saboteur(mischief));

    private static string? Await(GameHost host, IWatch watch, float seconds)
    {
        string? fault = null;
        // The assignment inside the condition keeps the complaint that ended the wait, so it can
        // be returned.
        host.WaitUntil(() => (fault = watch.Look()) is not null, "the watch complains", seconds);
        return fault;
    }

    private sealed class Saboteur(Action<Saboteur> mischief) : Component
    {
        private readonly List<object> hoard = [];

        public void Hoard(int count) => hoard.AddRange(Enumerable.Repeat(this, count));

        protected internal override void OnFrame() => mischief(this);
    }
}
