/*
 * Checks the life cycle of scene objects within a tick, along with routines, time scale and the
 * random generator. Probes attached to objects write their callbacks into one shared list, so a
 * test can compare the order of steps across several objects. Creation is noted as soon as a probe
 * is added, which is why some tests clear the list before ticking.
 */
using System.Collections;

namespace Frothwick.Tests.EngineTests;

public sealed class WorldTests
{
    private readonly World world = new();
    private readonly List<string> calls = [];

    [Fact]
    public void WhatAFixedStepMakesIsStartedAndGetsItsFrameInTheSameTick()
    {
        Probe maker = Add("maker");
        maker.Fixed = () => Add("made");
        calls.Clear();

        world.Tick();

        // The new object is started between the fixed step and the frames, so it gets a frame in
        // this tick but no fixed step.
        Assert.Equal(["maker start", "maker fixed", "made create", "made start", "maker frame", "made frame"], calls);
    }

    [Fact]
    public void AHiddenObjectStartsOnceWhenFirstShown()
    {
        Probe probe = Add("a");
        probe.SceneObject.SetActive(false);
        world.Tick();
        Assert.Equal(["a create"], calls);

        for (int i = 0; i < 2; i++)
        {
            // Showing it twice would reveal a start tied to every showing and not just to the
            // first.
            probe.SceneObject.SetActive(true);
            world.Tick();
            probe.SceneObject.SetActive(false);
        }

        Assert.Single(calls, "a start");
    }

    [Fact]
    public void DestroyingInsideAStepMakesTheWholeBranchAbsentAtOnce()
    {
        Probe parent = Add("parent");
        Probe child = Add("child", parent.SceneObject);
        parent.Fixed = () =>
        {
            parent.SceneObject.Destroy();
            // Checked from within the step, because the child must be gone at once and not only
            // when the tick ends. It was started in this tick but gets neither a fixed step nor a
            // frame.
            Assert.Null(child.Alive());
            Assert.Null(world.Find("child"));
        };
        calls.Clear();

        world.Tick();

        Assert.Equal(["parent start", "child start", "parent fixed", "parent destroy", "child destroy"], calls);
        Assert.Empty(world.Root.Children);
    }

    [Fact]
    public void ARoutineOutlivesHidingButNotDestruction()
    {
        Probe probe = Add("a");
        List<long> resumed = [];
        probe.StartRoutine(Steps());
        probe.SceneObject.SetActive(false);

        for (int tick = 0; tick < 40; tick++)
        {
            world.Tick();
        }

        // A null wait lasts one tick and half a second lasts 30, giving 1 and 31. Forty ticks
        // leave time for the line after Destroy to run, which it must not.
        Assert.Equal([0, 1, 31], resumed);

        IEnumerator Steps()
        {
            resumed.Add(world.TickCount);
            yield return null;
            resumed.Add(world.TickCount);
            yield return Wait.Seconds(0.5f);
            resumed.Add(world.TickCount);
            probe.SceneObject.Destroy();
            yield return null;
            resumed.Add(world.TickCount);
        }
    }

    [Fact]
    public void TimeScaleZeroSkipsTheFixedStepOnly()
    {
        Add("a");
        world.TimeScale = 0;
        world.Tick();
        Assert.Equal(["a create", "a start", "a frame"], calls);
    }

    [Fact]
    public void NeighbouringSeedsGiveEvenFirstDrawsWithinTheRange()
    {
        int[] counts = new int[4];
        for (int seed = 0; seed < 1000; seed++)
        {
            Rng.Seed(seed);
            // The upper bound is exclusive: draws run from -2 to 1 and are shifted to indices 0 to
            // 3. Seeding anew each time tests first draws only, with about 250 expected per value.
            counts[Rng.Range(-2, 2) + 2]++;
        }

        Assert.All(counts, count => Assert.InRange(count, 200, 300));
    }

    private Probe Add(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent ?? world.Root).AddComponent(new Probe(calls));

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside the fixed step, after the step is noted, so whatever it creates or destroys
        /// is listed behind it.
        /// </summary>
        public Action? Fixed { get; set; }

        protected internal override void OnCreate() => Note("create");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnFixedStep()
        {
            Note("fixed");
            Fixed?.Invoke();
        }

        protected internal override void OnFrame() => Note("frame");

        protected internal override void OnDestroy() => Note("destroy");

        private void Note(string step) => calls.Add($"{SceneObject.Name} {step}");
    }
}
