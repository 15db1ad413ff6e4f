namespace Lumo.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AComponentLivesThroughTheFrameOrder()
    {
        var probe = Spawn(new Probe());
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
            first.On["Wake"] = () => calls.Add($"{crate.Name} at {crate.Position.X} among {World.All<Probe>().Length}");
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
            Assert.Same(probe, World.Find<Probe>());
            probe.Enabled = true;
            Frames();
            parent.Active = false;
            Frames();
            Assert.Null(World.Find<Probe>());
        }

        string[] counted = ["Wake", "Start", "Frame", "Disabled"];
        Assert.Equal([1, 1, 2, 4], counted.Select(call => probe.Calls.Count(call.Equals)));
    }

    [Fact]
    public void AnObjectThatHidesItselfOnWakingIsNeverEnabled()
    {
        var (first, second) = (new Probe(), new Probe());
        first.On["Wake"] = () => first.Owner.Active = false;

        World.Spawn(new SceneObject("Used up").With(first, second));
        Frames();

        Assert.Equal(["Wake"], [.. first.Calls, .. second.Calls]);
    }

    [Fact]
    public void AComponentSwitchedOnInTheMidstOfAFrameStartsBeforeItsFirstFrame()
    {
        var (early, late) = (Spawn(new Probe()), Spawn(new Probe()));
        early.On["Step"] = () => late.Enabled = true;
        late.Enabled = false;

        Frames();

        Assert.Equal(["Start", "Frame", "Late"], late.Calls.Skip(4));
    }

    [Fact]
    public void AnExceptionFailsAStrictRunButOnlyCostsAPlayerOneCallback()
    {
        Spawn(new Probe()).On["Frame"] = () => throw new InvalidOperationException("broken");
        Assert.Throws<InvalidOperationException>(() => Frames());

        Restart(options => options with { Strict = false });
        Spawn(new Probe()).On["Frame"] = () => throw new InvalidOperationException("broken");
        var next = Spawn(new Probe());
        Frames();

        Assert.Contains("Frame", next.Calls);
        Assert.Contains("broken", Assert.Single(Machine.Logged(LogLevel.Error)));
    }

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
}
