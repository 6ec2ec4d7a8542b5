/*
 * Checks clip playback: looping, following on, start times, speed, events and the sharing of equal
 * data. The constructor writes a small puppet to bytes, reads it back as a template and
 * instantiates it, then attaches a Listener that records the events the animator sends. Tests
 * choose a state, tick the world and compare the recorded events or the arm's position. Sixty
 * ticks make one second.
 */
namespace Frothwick.Tests.EngineTests;

public sealed class AnimatorTests
{
    private readonly World world = new();
    private readonly List<string> events = [];
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        // The first number is the arm's index in the node list below. Key values are added to the
        // arm's rest position of 2, so the slide runs from 2 to 8 and passes 5 halfway.
        ClipData.Track slide = new(1, Channel.X, 0, 0, [new(0, 0, Ease.Linear), new(1, 6, Ease.Linear)], []);
        ClipData[] clips =
        [
            new("Loop", 0.5f, Loops: true, "", "", [], [new(0, "First"), new(0.5f, "Last")]),
            new("Once", 1, Loops: false, "", "Speed", [slide], [new(0.25f, "First"), new(1, "Last")]),
            new("Lead", 0.1f, Loops: false, "Once", "", [], []),
            new("Fatal", 1, Loops: false, "", "", [], [new(0.1f, "Vanish"), new(0.1f, "Last")]),
        ];
        var data = new TemplateData(
        [
            new("actor", -1, [], [new(typeof(Animator).FullName ?? "", [])], clips),
            new("arm", 0, [new("at", ["2,0"])], [], []),
        ]);
        SceneObject actor = Template.Read(world.Resources, "actor", data.ToBytes()).Instantiate();
        actor.AddComponent(new Listener(events));
        animator = actor.Components.OfType<Animator>().Single();
        arm = actor.Children[0];
    }

    [Fact]
    public void TheDefaultStateLoopsAndSendsEachEventOnceALap()
    {
        // One second is two laps of half a second. The fifth event is the First at the start of
        // the third lap.
        Run(60);
        Assert.Equal(["First", "Last", "First", "Last", "First"], events);
    }

    [Fact]
    public void AskingForTheCurrentStateDoesNotRewindItButAStartTimeDoes()
    {
        for (int tick = 0; tick < 90; tick++)
        {
            // Asking on every tick would hold the clip at its start if the request rewound it;
            // instead it reaches its end and stays there.
            animator.Play("Once");
            world.Tick();
        }

        Assert.Equal(["First", "Last"], events);
        Assert.Equal(8, arm.LocalPosition.X);

        // Starting at 0.5 skips the event at 0.25, so only Last is sent in the half second that
        // follows.
        animator.Play("Once", 0.5f);
        Assert.Equal(5, arm.LocalPosition.X);
        Run(30);
        Assert.Equal(["First", "Last", "Last"], events);
    }

    [Fact]
    public void ShowingAgainPlaysTheDefaultStateFromTheRestPose()
    {
        animator.Play("Lead");
        // Lead lasts 0.1 seconds and hands over to Once, which has moved the arm by the time the
        // object is hidden. The 2 asserted below is therefore a real reset.
        Run(30);
        Assert.Equal("Once", animator.State);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        Assert.Equal(("Loop", 2), (animator.State, arm.LocalPosition.X));
    }

    [Fact]
    public void NothingIsSentAtSpeedZeroOrForAnUnknownState()
    {
        // Loop has an event at time 0, so even that one must be held back while the speed is zero.
        animator.Speed = 0;
        animator.Play("Missing");
        Run(60);
        Assert.Equal("Loop", animator.State);
        Assert.Empty(events);
    }

    [Fact]
    public void AParameterRunsItsClipBackwards()
    {
        animator.Play("Once", 0.5f);
        animator.SetFloat("Speed", -1);
        // Twenty ticks backwards lead from 0.5 to about 0.167 seconds, where the slide adds 1 to
        // the rest position of 2.
        Run(20);
        Assert.Equal(3, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void AnEventMayDestroyItsAnimator()
    {
        // Vanish and Last are due at the same moment. Vanish comes first and destroys the object,
        // so Last must not be sent; Vanish itself records nothing.
        animator.Play("Fatal");
        Run(10);
        Assert.False(animator.IsAlive, "The animator is still alive.");
        Assert.Empty(events);
    }

    [Fact]
    public void CopiesOfAPuppetShareWhatTheyRepeatAndKeepWhatDiffers()
    {
        static ClipData Slide(int arm, float to) =>
            new("Slide", 1, Loops: false, "", "", [new(arm, Channel.X, 0, 0, [new(0, 0, Ease.Linear), new(1, to, Ease.Linear)], [])], []);
        static TemplateData.Node Puppet(int arm, float to) =>
            new("puppet", 0, [], [new(typeof(Animator).FullName ?? "", [])], [Slide(arm, to), Slide(arm, to) with { Name = "Again" }]);
        // Parents and tracks refer to nodes by their place in this list, so inserting a node
        // shifts the numbers after it.
        var data = new TemplateData(
        [
            new("stage", -1, [], [], []),
            Puppet(2, 6), new("arm", 1, [], [], []),
            Puppet(4, 6), new("arm", 3, [], [], []),
            Puppet(6, 4), new("arm", 5, [], [], []),
        ]);

        // Two clips per puppet put the first puppet's tracks at 0 and 1, the second's at 2 and 3,
        // the third's at 4 and 5. The first two puppets move different arms with equal keys, so
        // they share the keys but not the track.
        ClipData.Track[] read = [.. TemplateData.Read(data.ToBytes()).Nodes.SelectMany(node => node.Clips).Select(clip => clip.Tracks[0])];
        Assert.Same(read[0], read[1]);
        Assert.Same(read[0].Keys, read[2].Keys);
        Assert.NotSame(read[0], read[2]);
        Assert.NotSame(read[0].Keys, read[4].Keys);

        SceneObject stage = Template.Read(world.Resources, "stage", data.ToBytes()).Instantiate();
        Run(90);
        Assert.Equal([6f, 6f, 4f], stage.Children.Select(puppet => puppet.Children[0].LocalPosition.X));
    }

    private void Run(int ticks)
    {
        for (int tick = 0; tick < ticks; tick++)
        {
            world.Tick();
        }
    }

    /// <summary>
    /// Method names must match the event names in the clips, since that is how an event finds its
    /// method.
    /// </summary>
    private sealed class Listener(List<string> events) : Component
    {
        public void First() => events.Add(nameof(First));

        public void Last() => events.Add(nameof(Last));

        public void Vanish() => SceneObject.Destroy();
    }
}
