/*
 * Plays whole races in a test world and checks the countdown, the gates, the clock, the prize, the
 * reports and the ways out. xUnit runs the constructor again for each test case, so a case works
 * on newly built races, one driven and one flown. A test gets its ride from Board or WearJetpack,
 * accepts the race through Pilot, then moves on with Pass or lets the time run out. Keys, clicks
 * or a call to Rewarded close the race, and the effects are read from Rings, Saves.Money, Hub and
 * the density of the traffic.
 */
using Lumo.Content.City;
using Lumo.Content.Races;
using Lumo.Content.Templates;
using Lumo.Kits.Traffic;
using Missions;

namespace Lumo.Tests;

/// <summary>Two races on the yard. The vehicle is lifted from gate to gate: the journeys do the steering.</summary>
public sealed class RaceTests : Yard
{
    const int Prize = 1000;

    /// <summary>
    /// GroundZone belongs to the driven race and AirZone to the flown one. They lie 60 apart, so a
    /// ride in one is clear of the other, while both races set off from the same Line.
    /// </summary>
    static readonly Place GroundZone = new(20, 0, 0), AirZone = new(-40, 0, 0), Line = new(0, 0, 30);

    /// <summary>
    /// The gates stand 30 apart, the first of them 30 beyond Line, and Pass relies on that spacing.
    /// The flown race is a copy of this course with another start, so it has the same gates and
    /// prize.
    /// </summary>
    static readonly Course Driven = new(new RaceStart("Driven", GroundZone, Line))
    {
        Prize = Prize,
        Seconds = 2,
        Gates = [new(0, 2, 60), new(0, 2, 90), new(0, 2, 120), new(0, 2, 150)],
    };

    readonly MissionManager ground;
    readonly TrafficSystem traffic;

    public RaceTests()
    {
        var scene = new Scene("Races");
        var fireworks = Fireworks.AddPool(scene, 1, 10);
        ground = CityRaces.AddRace(scene, Driven, fireworks).missionManager;
        CityRaces.AddRace(scene, Driven with { Start = new("Flown", AirZone, Line), IsFlown = true }, fireworks);
        // Components of one object tree share a root, so Distinct keeps a root from being spawned
        // more than once, and ToArray completes the list before the first spawn can change what is
        // being walked.
        foreach (var root in scene.AllBelow<Component>().Select(component => component.Owner.Root).Distinct().ToArray())
        {
            World.Spawn(root);
        }

        traffic = World.Spawn(CityTraffic.Build(null)).Get<TrafficSystem>();
        // The system has to exist even without cars, because the tests read its Density: 2 while a
        // race runs and 8 once it has ended.
        traffic.VehicleCount = 0;
    }

    static Timer RaceClock => World.Get<Timer>();

    [Fact]
    public void TheCountdownHoldsTheCarAndEachGateCountsOnceInItsTurn()
    {
        var car = Board(CarTemplates.Zevivovor, GroundZone);
        Pilot.AcceptRace().Wait(4.5f);
        Assert.True(Pilot.Texts().Contains("1") && !Hub.driving && traffic.Density == 2);

        Pilot.UntilGo();
        Assert.True(Pilot.Sees("GO!") && Hub.driving);
        // "Gr--" means that gate 0 is the next to pass, gate 1 comes after it and the last two are
        // hidden.
        Assert.Equal("Gr--", Rings());

        // Gate 3 is neither the green ring nor the red one, so going through it changes nothing.
        Pass(car, 3);
        Assert.Equal("Gr--", Rings());

        // Gate 0 is passed twice in a row. Were the second pass counted, the rings would have
        // moved on to "--Gr".
        Pass(car, 0, 0);
        Assert.Equal("-Gr-", Rings());
        Assert.InRange(RaceClock.SecondsLeft, 6.5f, 7);

        // The ring after the green one only takes its place, and has to be passed again.
        Pass(car, 2);
        Assert.Equal("--Gr", Rings());
    }

    /// <summary>The car goes on behind the map and photo mode, so its clock must too, or the time could be banked.</summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void TheClockStandsStillOnlyWhileTheWorldDoes(bool worldWaits, float counted)
    {
        Board(CarTemplates.Zevivovor, GroundZone);
        Pilot.AcceptRace().UntilGo();
        var before = RaceClock.SecondsLeft;

        // WorldPause stops the race clock, so none of the half second is counted. InputHold takes
        // the keys but lets the world run, so all 0.5 is.
        var panel = World.Spawn(new SceneObject("Panel").With(worldWaits ? new WorldPause() : new InputHold()));
        Pilot.Wait(0.5f);
        panel.Destroy();

        Assert.Equal(before - counted, RaceClock.SecondsLeft, 0.02f);
    }

    [Theory]
    [InlineData("OK", 1)]
    [InlineData("triple", 3)]
    [InlineData("no advertisement", 1)]
    [InlineData("get out, then OK", 1)]
    [InlineData("quit", 1)]
    public void AWinIsPaidExactlyOnce(string how, int times)
    {
        Win(Board(CarTemplates.Zevivovor, GroundZone));
        // A restart asked for after a win must do nothing: the prize is still unpaid here and
        // waits for one of the endings below.
        ground.Rewarded(RewardIds.RestartRace);
        Assert.Equal(0, Saves.Money);
        Assert.True(ground.fireworkPool.fireworks[0].IsEmitting);

        switch (how)
        {
            case "OK":
                // The first Enter collects the prize, and the second must not collect it again.
                Pilot.Tap(Key.Enter).Tap(Key.Enter);
                break;
            case "get out, then OK":
                Pilot.Leave().Click("Collect");
                break;
            case "quit":
                Pilot.Show(_ => { });
                break;
            default:
                ground.Rewarded(how == "triple" ? RewardIds.TriplePrize : RewardIds.NoAd);
                break;
        }

        // "triple" gives 3 * 1000 = 3000, and the other endings give 1000.
        Assert.Equal(times * Prize, Saves.Money);
        Assert.False(MissionManager.IsRaceRunning);
    }

    [Fact]
    public void ALaterRaceNeverPaysAnEarlierWinAndItsRestartBeginsAfresh()
    {
        var car = Board(CarTemplates.Zevivovor, GroundZone);
        Win(car);
        Pilot.Tap(Key.Enter);
        car.Place = GroundZone;
        Pilot.AcceptRace().UntilGo();
        // Both rewards arrive in the middle of the second race, when no win is waiting, so they
        // may neither pay nor end it.
        ground.Rewarded(RewardIds.NoAd);
        ground.Rewarded(RewardIds.TriplePrize);
        Pass(car, 0);
        Pilot.UntilSees("Time's up");
        Assert.Equal(8, traffic.Density);

        // Gate 0 was passed in the failed attempt, so finding it green again shows that a restart
        // resets the gates, and the density of 2 that it thins the traffic again.
        ground.Rewarded(RewardIds.RestartRace);
        Pilot.UntilGo();
        Assert.Equal("Gr--", Rings());
        Assert.Equal(2, traffic.Density);

        Pilot.UntilSees("Time's up");
        // After a lost race NoAd closes the panel without a prize, so the money stays at the 1000
        // of the first win.
        ground.Rewarded(RewardIds.NoAd);
        Assert.Equal(Prize, Saves.Money);
        Assert.False(MissionManager.IsRaceRunning || Pilot.Sees("Time's up"));
    }

    [Fact]
    public void EveryAttemptIsReportedWithItsEnd()
    {
        Analytics.Start();
        var car = Board(CarTemplates.Zevivovor, GroundZone);
        Pilot.AcceptRace().UntilSees("Time's up");
        ground.Rewarded(RewardIds.RestartRace);
        Pilot.UntilGo();
        Pass(car, 0, 1, 2, 3);
        Pilot.Leave().Click("Collect");

        var reports = File.ReadLines(Analytics.FilePath).Where(line => line.Contains("Missions") && line.Contains("Driven"));
        string[] statuses = ["start", "fail", "complete"];
        // Single throws when a line holds none or more than one of the three words, so an
        // unexpected status fails the test too. The second "start" is the restart, which is
        // reported as an attempt of its own.
        Assert.Equal(
            ["start", "fail", "start", "complete"],
            reports.Select(line => statuses.Single(status => line.Contains(status, StringComparison.OrdinalIgnoreCase))));
    }

    /// <summary>Until the start, neither F nor any other key but the camera's does a thing, and no other key shows.</summary>
    [Theory]
    [InlineData(RideKind.Car)]
    [InlineData(RideKind.Glider)]
    public void ACarOrAGliderAtTheLineAnswersNothingButTheCameraUntilTheStart(RideKind kind)
    {
        var vehicle = kind == RideKind.Car ? Board(CarTemplates.Zevivovor, GroundZone) : Board(GliderTemplates.City, AirZone);
        string[] vehicleKeys = ["F", "W", "S", "A", "D", "Space", "Shift", "L"];
        // F would begin the exit and W would move the vehicle off the line if they were answered.
        // Both are held within the countdown, which still shows "1" after 4.5 seconds in the first
        // test.
        Pilot.AcceptRace().Hold(Key.F, 1).Hold(Key.W, 1);

        Assert.Equal((RidePhase.Riding, true), (Hub.Phase, MissionManager.IsRaceRunning));
        Near.Equal(Line.Position, vehicle.Position, 0.5f);
        Assert.Contains("Tab", Pilot.Texts());
        Assert.Empty(Pilot.Texts().Intersect(vehicleKeys));

        Pilot.UntilGo();
        Assert.Contains("F", Pilot.Texts());
    }

    /// <summary>A helicopter keeps its controls at the line, so it can be landed and left, which ends the race.</summary>
    [Fact]
    public void LeavingTheHelicopterInTheCountdownEndsTheRace()
    {
        Board(HelicopterTemplates.City, AirZone);
        Pilot.AcceptRace().Press(Key.F).Until("the exit begins", () => Hub.Phase != RidePhase.Riding, within: 1);
        Pilot.Release(Key.F).UntilOnFoot().Wait(1);

        Assert.False(MissionManager.IsRaceRunning || Hub.driving || Hub.flying);
        Assert.Equal((8, 0), (traffic.Density, Saves.Money));
        // One trigger for each of the two races, so the abandoned one has its start in the world
        // too.
        Assert.Equal(2, World.All<MissionTrigger>().Length);
    }

    [Fact]
    public void FreezingTheCarEndsItsRace()
    {
        var car = Board(CarTemplates.Zevivovor, GroundZone);
        Pilot.AcceptRace().UntilGo();
        ground.FreezeCar(car.Get<V_CarControl>());
        Pilot.Frames(2);
        Assert.False(MissionManager.IsRaceRunning);
    }

    /// <summary>Another try takes only the car's controls away until the start: a glider flies on from the line.</summary>
    [Theory]
    [InlineData(RideKind.Car)]
    [InlineData(RideKind.Glider)]
    public void ARestartHoldsOnlyACarAtTheLine(RideKind kind)
    {
        var vehicle = kind == RideKind.Car ? Board(CarTemplates.Zevivovor, GroundZone) : Board(GliderTemplates.City, AirZone);
        Pilot.AcceptRace().UntilSees("Time's up");

        // The field ground is the driven race's manager, but the glider is in the flown race, so
        // the manager is looked up in the world.
        World.Get<MissionManager>().Rewarded(RewardIds.RestartRace);
        Assert.Equal(Line.Position, vehicle.Position);
        Pilot.Wait(1);
        // One second into the new countdown the car is still held while the glider is already
        // gliding. The camera is locked for both.
        Assert.Equal((false, kind == RideKind.Glider, true), (Hub.driving, Hub.gliding, Hub.Camera.Locked));

        Pilot.UntilGo();
        Assert.True(kind == RideKind.Car ? Hub.driving : Hub.gliding);
    }

    [Fact]
    public void AJetpackRaceThatNeverLeftTheGroundLeavesThePlayerWalking()
    {
        WearJetpack();
        Pilot.StandAt(AirZone).AcceptRace().UntilSees("Time's up").Tap(Key.Enter);
        Assert.False(Hub.flying || MissionManager.IsRaceRunning);
    }

    [Fact]
    public void AJetpackRaceAllowsNoShortCutsAndItsRestartDoesNotLeaveTheCameraLocked()
    {
        WearJetpack();
        Pilot.StandAt(AirZone).AcceptRace().UntilGo();
        var card = new PhysicalMapItemPanel { header = new(), image = new(), button = new() };
        // The card points at the last gate, 120 beyond the line, and the player must still be
        // within 1 of the line afterwards.
        card.TeleportPlayerToItemPosition(new SceneObject("Finish", new Place(Driven.Gates[^1])));
        Near.Equal(Line.Position, Player.Position, 1);
        Assert.False(LiveVehicles.MayReplace);

        Pilot.UntilSees("Time's up");
        World.Get<MissionManager>().Rewarded(RewardIds.RestartRace);
        Assert.True(Hub.Camera.Locked);
        // The second attempt runs out as well, and closing it must release the camera that the
        // restart locked.
        Pilot.UntilSees("Time's up").Tap(Key.Enter);
        Assert.True(LiveVehicles.MayReplace && !Hub.Camera.Locked);
    }

    [Fact]
    public void OnlyTheVehicleThatThePlayerReallySitsInIsOfferedTheStart()
    {
        WearJetpack();
        var car = Board(CarTemplates.Zevivovor, AirZone);
        // The player wears a jetpack, which could fly this race, but sits in a car. The car
        // decides, so the start is withheld.
        Assert.True(Pilot.Sees("Come back with a helicopter") && !Pilot.CanReach("Start the race"));

        car.Place = GroundZone;
        Pilot.Until("the start is offered", () => Pilot.CanReach("Start the race"));
        Hub.GetOutCar();
        // Enter is tapped once during the exit and once on foot, and neither tap may start the
        // race.
        Pilot.Tap(Key.Enter).UntilOnFoot().Frames(3).Tap(Key.Enter);
        Assert.False(MissionManager.IsRaceRunning);
        Assert.True(Pilot.Sees("Drive a car into the circle"));
    }

    /// <summary>A letter a gate: G for green, r for red, a dash for hidden.</summary>
    static string Rings() => string.Concat(World.All<OnReachManager>().ToArray().OrderBy(gate => gate.myValue).Select(gate =>
        gate.Owner.Children[0] is not { Active: true } ring ? '-'
        : ring.Get<MeshView>().Material == gate.greenMaterial ? 'G' : 'r'));

    SceneObject Board(Template template, Place place)
    {
        var vehicle = template.Spawn(place);
        Pilot.Wait(0.3f).Board(vehicle);
        return vehicle;
    }

    void WearJetpack() => Pilot.PutOnJetpack(World.Spawn(JetpackPickup.Build(new Place(0, 0, 3), Hub)).Position);

    /// <summary>
    /// Leaves the race won but its prize uncollected, so the caller decides how it is closed.
    /// </summary>
    void Win(SceneObject car)
    {
        Pilot.AcceptRace().UntilGo();
        Pass(car, 0, 1, 2, 3);
    }

    /// <summary>
    /// Takes indices into Driven.Gates, in the order given. The frames after arrival let the gate
    /// notice the vehicle. The move of 10 then takes it out again, so the same gate can be entered
    /// twice, and stops well short of the next gate 30 away.
    /// </summary>
    void Pass(SceneObject vehicle, params int[] gates)
    {
        foreach (var gate in gates)
        {
            vehicle.Position = Driven.Gates[gate].Flat();
            Pilot.Frames(3);
            vehicle.Position += Vector3.Forward * 10;
            Pilot.Frames(2);
        }
    }
}
