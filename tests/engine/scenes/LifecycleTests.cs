/*
 * Pins down when a component's callbacks run, and in what order, as objects are spawned, switched,
 * hidden and destroyed. A Probe records the name of each callback in Calls, or in a list shared
 * between probes, and runs the action stored under that name in On, which lets a test step in at
 * an exact point of the frame. Comparing whole lists makes a missing, doubled or misplaced call
 * fail.
 */
namespace Lumo.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AComponentLivesThroughTheFrameOrder()
    {
        var probe = Spawn(new Probe());
        // Destroying takes effect late: Late still follows in the same frame, and Disabled and
        // Destroyed come before the drawing.
        probe.On["Frame"] = probe.Owner.Destroy;

        Game.Frame(draw: () => probe.Calls.Add("Draw"));
        Frames();

        Assert.Equal(["Wake", "Enabled", "Start", "Step", "Frame", "Late", "Disabled", "Destroyed", "Draw"], probe.Calls);
        Assert.False(probe.Exists() || probe.Owner.Exists());
    }

    [Fact]
    public void AnInstanceIsWholeNamedAndPlacedBeforeItWakesInTheOrderOfBuilding()
    {
        List<string> calls = [];
        var template = new Template("Crate", crate =>
        {
            var first = crate.AddChild("Lid").Add(new Probe("lid", calls));
            // Reading name, position and count from the very first Wake shows that the whole
            // template was built and placed before anything woke: all 3 probes exist, though two
            // are added after this one.
            first.On["Wake"] = () => calls.Add($"{crate.Name} at {crate.Position.X} among {World.All<Probe>().Length}");
            // A disabled component still wakes with the others but gets no Enabled call.
            crate.Add(new Probe("off", calls) { Enabled = false });
            crate.Add(new Probe("box", calls));
        });

        template.Spawn(new Place(4, 0, 0));

        Assert.Equal(["lid:Wake", "Crate(Clone) at 4 among 3", "off:Wake", "box:Wake", "lid:Enabled", "box:Enabled"], calls);
    }

    [Fact]
    public void SwitchingAParentReachesItsChildrenButWakesAndStartsThemOnce()
    {
        var parent = World.Spawn(new SceneObject("Parent") { Active = false });
        var probe = parent.AddChild("Child").Add(new Probe());
        Assert.Null(World.Find<Probe>());

        for (var round = 0; round < 2; round++)
        {
            parent.Active = true;
            probe.Enabled = false;
            // A disabled component can still be found as long as its object is active; under an
            // inactive parent the search gives null.
            Assert.Same(probe, World.Find<Probe>());
            probe.Enabled = true;
            Frames();
            parent.Active = false;
            Frames();
            Assert.Null(World.Find<Probe>());
        }

        string[] counted = ["Wake", "Start", "Frame", "Disabled"];
        // Two rounds give one Frame each, and two Disabled each: one from the component's own
        // switch and one from the parent's. Wake and Start stay at 1.
        Assert.Equal([1, 1, 2, 4], counted.Select(call => probe.Calls.Count(call.Equals)));
    }

    [Fact]
    public void AnObjectThatHidesItselfOnWakingIsNeverEnabled()
    {
        var (first, second) = (new Probe(), new Probe());
        first.On["Wake"] = () => first.Owner.Active = false;

        World.Spawn(new SceneObject("Used up").With(first, second));
        Frames();

        // The first probe's Wake hides the object they share, so the second isn't even woken.
        Assert.Equal(["Wake"], [.. first.Calls, .. second.Calls]);
    }

    [Fact]
    public void AComponentSwitchedOnInTheMidstOfAFrameStartsBeforeItsFirstFrame()
    {
        var (early, late) = (Spawn(new Probe()), Spawn(new Probe()));
        early.On["Step"] = () => late.Enabled = true;
        late.Enabled = false;

        Frames();

        // The four calls skipped are Wake, Enabled, Disabled and the Enabled that comes from the
        // other probe's Step. Step is missing after them because the physics step was already
        // under way.
        Assert.Equal(["Start", "Frame", "Late"], late.Calls.Skip(4));
    }

    [Fact]
    public void AnExceptionFailsAStrictRunButOnlyCostsAPlayerOneCallback()
    {
        Spawn(new Probe()).On["Frame"] = () => throw new InvalidOperationException("broken");
        Assert.Throws<InvalidOperationException>(() => Frames());

        // Without Strict the exception is logged as one error, and the next component still gets
        // its Frame in that same frame.
        Restart(options => options with { Strict = false });
        Spawn(new Probe()).On["Frame"] = () => throw new InvalidOperationException("broken");
        var next = Spawn(new Probe());
        Frames();

        Assert.Contains("Frame", next.Calls);
        Assert.Contains("broken", Assert.Single(Machine.Logged(LogLevel.Error)));
    }

    /// <summary>
    /// A second has 60 frames whatever the scale, while steps follow scaled time: 0.25 * 60 = 15,
    /// and at 2.5 some frames must run several steps to reach 150.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 15)]
    [InlineData(1, 60)]
    [InlineData(2.5f, 150)]
    public void ScaledTimeEarnsThePhysicsSteps(float scale, int steps)
    {
        var probe = Spawn(new Probe());
        Clock.Scale = scale;

        Seconds(1);

        Assert.Equal((steps, 60), (probe.Calls.Count("Step".Equals), probe.Calls.Count("Frame".Equals)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void LaterComersAreCalledInTheirPlaceByOrderAndThenByBuilding(int newcomers)
    {
        // The fixed seed makes the orders repeatable. They range from -3 to 3, so ten or more
        // components are bound to share some, and the tie rule is tested too.
        var (random, calls) = (new Random(7), new List<int>());
        List<Ranked> all = [];
        // The serial is the index in the list, so it also stands for the order of building.
        void Join(int count) => all.AddRange(Enumerable.Range(all.Count, count)
            .Select(serial => Spawn(new Ranked(serial, random.Next(-3, 4), calls))));

        Join(10);
        for (var round = 0; round < 3; round++)
        {
            Frames();
            all[round].Owner.Destroy();
            // One frame without this component lets it drop out of the calls; once enabled again
            // it must return to its old place, not to the end.
            all[round + 4].Enabled = false;
            Frames();
            all[round + 4].Enabled = true;
            Join(newcomers);
            calls.Clear();
            Frames();

            // The destroyed ones stay in the list and are left out here by Exists.
            var expected = all.Where(ranked => ranked.Exists()).OrderBy(ranked => ranked.Order).ThenBy(ranked => ranked.Number);
            Assert.Equal(expected.Select(ranked => ranked.Number), calls);
        }
    }

    sealed class Ranked(int serial, int order, List<int> calls) : Component
    {
        public int Number => serial;

        public int Order => order;

        protected override int CallOrder => order;

        protected override void OnFrame() => calls.Add(serial);
    }
}
