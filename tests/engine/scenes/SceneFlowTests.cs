/*
 * Checks how scenes replace, join and restart one another, and what outlives the change. The
 * constructor restarts the game with scenes A, B and Slow, and with a startup step that makes one
 * probe which keeps itself alive. Requests to SceneFlow are carried out by the frames that follow,
 * so a test asks first, runs frames and then looks. The probes of A and B write to the shared
 * list, while the kept one has its own.
 */
namespace Lumo.Tests;

public sealed class SceneFlowTests : EngineTest
{
    readonly List<string> calls = [];

    public SceneFlowTests() => Restart(options => options with
    {
        Scenes = new SceneCatalog(Holding("A"), Holding("B"), new("Slow", scene => scene.InSteps(Nothing, Nothing, Nothing)))
        {
            Startup = scene =>
            {
                var kept = scene.Add("Kept", new Probe());
                // KeepAlive is called from Wake, so it is in force before the first change of
                // scene.
                kept.On["Wake"] = kept.Owner.KeepAlive;
            },
        },
    });

    [Fact]
    public void AChangeComesAfterTheFrameEvenAtTimeScaleZeroAndSparesWhatIsKeptAlive()
    {
        var kept = World.Named("Kept")!.Get<Probe>();
        Clock.Scale = 0;
        // Opening A has already left its Wake and Enabled in the list.
        calls.Clear();

        SceneFlow.Load("B");
        // Asking twice must open B once: its Wake appears a single time below.
        SceneFlow.Load("B");
        Frames();

        Assert.Equal(["A:Start", "A:Frame", "A:Late", "A:Disabled", "A:Destroyed", "B:Wake", "B:Enabled"], calls);
        // The change also puts the time scale back from 0 to 1.
        Assert.Equal(("B", 1), (SceneFlow.CurrentName, Clock.Scale));
        Assert.DoesNotContain("Disabled", kept.Calls);
    }

    [Fact]
    public void AnAdditiveSceneJoinsTheOthersAndLeavesWithThem()
    {
        SceneFlow.Load("B", additive: true);
        Frames();
        // The three are A, B and the kept probe. A remains the current scene, as B only joined it.
        Assert.Equal(("A", 3), (SceneFlow.CurrentName, World.All<Probe>().Length));

        // Scenes can be named by their index in the catalogue; 2 is Slow, which brings no probe,
        // so the kept one is left alone.
        SceneFlow.Load(2);
        Frames();
        Assert.Equal(("Slow", 1), (SceneFlow.CurrentName, World.All<Probe>().Length));
    }

    [Fact]
    public void APreparedSceneReportsItsProgressAndWaitsToBeAllowed()
    {
        var load = SceneFlow.Prepare("Slow")!;
        Frames(2);
        Assert.Equal(0.45f, load.Progress);

        Frames(10);
        // Progress stops at 0.9 however many frames pass, until MayOpen lets the scene open.
        Assert.Equal(("A", 0.9f), (SceneFlow.CurrentName, load.Progress));

        load.MayOpen = true;
        Frames();
        Assert.Equal(("Slow", true), (SceneFlow.CurrentName, load.IsDone));
    }

    [Fact]
    public void ARestartDropsEverythingBeforeItsOwnWorkAndOpensTheFirstScene()
    {
        var kept = World.Named("Kept")!.Get<Probe>();
        // Written while the old objects go, this value survives unless the restart's own work,
        // here the clearing, comes after them.
        kept.On["Disabled"] = () => Preferences.Write("parting", 1);

        SceneFlow.Restart(Preferences.Clear);
        Frames();

        Assert.False(kept.Exists() || Preferences.Has("parting"));
        // A and a new kept probe: the startup step has run again.
        Assert.Equal(("A", 2), (SceneFlow.CurrentName, World.All<Probe>().Length));
    }

    [Fact]
    public void OnlyARestartClearsWhatTheOldScenesHeldAndOnlyOnceTheyAreGoneAndBeforeTheFirstIsBuiltAgain()
    {
        Restart(options => options with
        {
            Scenes = new SceneCatalog(new SceneDefinition("A", scene =>
            {
                calls.Add("Built");
                scene.Add("A", new Probe("A", calls));
            })),
            AfterScenesLeft = () => calls.Add("Cleared"),
        });
        calls.Clear();
        SceneFlow.Load("A");
        Frames();
        calls.Add("Restart");
        SceneFlow.Restart(() => calls.Add("Between"));
        Frames();

        string[] marks = ["Built", "A:Destroyed", "Between", "Cleared", "Restart"];
        // A plain load builds the new scene before the old one is destroyed and doesn't call
        // AfterScenesLeft. A restart destroys first, then runs its own action, then
        // AfterScenesLeft, and builds last.
        Assert.Equal(
            ["Built", "A:Destroyed", "Restart", "A:Destroyed", "Between", "Cleared", "Built"], calls.Where(marks.Contains));
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndChangesNothing()
    {
        SceneFlow.Load("Nowhere");
        Frames();

        Assert.Equal("A", SceneFlow.CurrentName);
        Assert.Contains("Nowhere", Assert.Single(Machine.Logged(LogLevel.Error)));
    }

    static void Nothing()
    {
    }

    /// <summary>
    /// One name serves for the scene, the object and the probe, which is why the list reads like
    /// "A:Wake".
    /// </summary>
    SceneDefinition Holding(string name) => new(name, scene => scene.Add(name, new Probe(name, calls)));
}
