using Core;
using Lumo.Content.City;
using Lumo.Content.Races;
using Lumo.Content.Templates;
using Missions.SadGirlMission;

namespace Lumo.Playtest;

/// <summary>
/// The whole game as a stranger meets it: from a first start, with nothing prepared and the player never placed, only the keys
/// and the mouse, the screen and the maps. Where it goes, it finds by the minimap's routes and by what shows in the street.
/// </summary>
public static class NewcomerJourneys
{
    /// <summary>In game seconds.</summary>
    const float Allowed = 40 * 60;

    /// <summary>In game seconds, from taking on the search to the girl's thanks.</summary>
    const float CatSearch = 3 * 60;

    /// <summary>The awninged shops that face the harbour's fuel station across its lane.</summary>
    static readonly Vector3 ShopFronts = Places.FuelStations[0].Place.Position + new Vector3(-19.1f, 0, 0);

    /// <summary>On the path across the park, west of the girl, where the trees leave room to land.</summary>
    static readonly Vector3 LanternParkPath = new(158, 0, -80);

    [Journey]
    public static void ANewcomersGame(Pilot pilot)
    {
        var frames = 0;
        pilot.AfterFrame += () => frames++;

        FirstStartAndTheFirstCar(pilot);
        var own = pilot.PlazaCar();
        pilot.UntilSees("Stretch your legs", within: 60).Press(Key.W).UntilSees("Pick up the pace").Press(Key.Shift)
            .UntilSees("Any car will do").Release(Key.W, Key.Shift);
        pilot.Enter(own.Owner).UntilSees("Take it for a spin");
        RefuelByTheRoute(pilot, own);
        pilot.Leave().UntilSees("Race for your next ride");
        var kerb = pilot.Player.Position;
        pilot.WalkAlong([ShopFronts + new Vector3(1.5f, 0, -8), ShopFronts + new Vector3(1.2f, 0, 4)]).View("camera-by-a-wall");
        pilot.WalkTo(kerb, closeTo: 1.5f);

        BorrowACarFromTheTraffic(pilot);
        WinTheStreetRace(pilot);
        CollectCash(pilot);
        PaintTheCar(pilot);

        pilot.Leave().AskTheWay(Places.Jetpack.Place.Position).WalkTheRoute().PutOnJetpack(Places.Jetpack.Place.Position);
        pilot.Press(Key.Space).Wait(2).Release(Key.Space).UntilOnFoot().Wait(0.5f).Tap(Key.F);
        Assert.False(pilot.Hub.equippedJetpack);

        TeleportTo(pilot, "Helipad");
        WinTheRooftopRaceByHelicopter(pilot);
        RescueTheCat(pilot);

        TeleportTo(pilot, "Harbour");
        Sail(pilot);

        TeleportTo(pilot, "Airstrip");
        Glide(pilot);
        CallUpTheCar(pilot, own.DisplayName);

        pilot.Tap(Key.P).Wait(1).Click("Take a photo").Frames(2).Tap(Key.Escape);
        Assert.NotEmpty(pilot.Screenshots);
        Assert.InRange(frames, 0, Allowed * Clock.FramesPerSecond);
    }

    static void FirstStartAndTheFirstCar(Pilot pilot)
    {
        pilot.AsNewPlayer().Start().UntilSees("Welcome").Tap(Key.Enter).UntilSees("Ads Personalization").Tap(Key.Enter)
            .UntilSees("How old").Click("18 to 24").Tap(Key.Enter);
        pilot.Click("Play").UntilScene(SceneNames.Menu).UntilSees("City news").Click("Close");
        pilot.Click("Garage").UntilScene(SceneNames.Garage).UntilSees("Welcome").Wait(1);
        Assert.Equal(10000, Currency.MoneyCount);
        pilot.Click("Buy").UntilSees("It's yours").Click("Select").UntilScene(SceneNames.City);
        Assert.Equal(0, Currency.MoneyCount);
    }

    static void RefuelByTheRoute(Pilot pilot, V_CarControl car)
    {
        var pumps = Places.FuelStations[0].Pumps.Floor.Position;
        pilot.AskTheWay(pumps).DriveTheRoute(seconds: 8).View("minimap-heading-up");
        Assert.True(pilot.SeesTheWayAheadUp(), "the small minimap turns with the car");
        pilot.DriveTheRoute().View("camera-harbour-street");
        pilot.DriveAlong([pumps], mph: 10, until: () => pilot.Sees("Fill her up?"));
        pilot.UntilSees("Fill her up?").Click("Free tank").WatchAd();
        Assert.InRange(car.FuelSystem.CurrentFuelAmount / car.FuelSystem.MaxFuelAmount, 0.99f, 1);
    }

    static void BorrowACarFromTheTraffic(Pilot pilot)
    {
        var hailed = pilot.HailOnFoot();
        pilot.View("borrowing-a-car").Tap(Key.E).UntilSeated();
        Assert.False(hailed.Exists());
    }

    static void WinTheStreetRace(Pilot pilot)
    {
        var race = Courses.Street;
        pilot.AskTheWay(race.Start.Place.Position).DriveTheRoute(mph: 25);
        pilot.DriveTo(race.Start.Place.Position, mph: 10).AcceptRace().UntilGo().DriveRace(race).UntilSees("Collect");
        var before = Currency.MoneyCount;
        pilot.Click("Collect");
        Assert.Equal(before + race.Prize, Currency.MoneyCount);
    }

    /// <summary>The race passes much of the cash in the streets; it takes the nearest that is left.</summary>
    static void CollectCash(Pilot pilot)
    {
        var before = Currency.MoneyCount;
        var pickup = World.All<GiveMoneyWhenTriggered>().ToArray()
            .MinBy(each => Vector3.Distance(each.Owner.Position, pilot.Player.Position));
        if (pickup is not null)
        {
            pilot.AskTheWay(pickup.Owner.Position).DriveTheRoute().DriveTo(pickup.Owner.Position, mph: 15);
            Assert.True(Currency.MoneyCount > before);
        }

        pilot.Tap(Key.T).UntilSees("CITY CASH").Wait(1).Tap(Key.T);
    }

    static void PaintTheCar(Pilot pilot)
    {
        var (shop, car) = (Places.PaintShop, pilot.Hub.currCar!.Get<V_CarControl>());
        var factory = car.PaintSystem.Color;
        pilot.AskTheWay(shop.Exit.Position).DriveTheRoute(mph: 25)
            .DriveAlong([shop.Exit.Offset(0, 0, 12).Position, shop.Exit.Offset(0, 0, 4).Position], mph: 8);
        pilot.IntoTheBooth(Key.W).PickHue(0.9f).Wait(2).Click("Apply").Wait(1);
        Assert.NotEqual(factory, car.PaintSystem.Color);
    }

    static void TeleportTo(Pilot pilot, string place) =>
        pilot.OpenMap().Wait(1).View(place == "Helipad" ? "map-turned-like-the-minimap" : $"map-to-{place.ToLowerInvariant()}")
            .ClickAt(pilot.PinOf(place)).Click("Teleport").UntilMapIsLeft();

    static void WinTheRooftopRaceByHelicopter(Pilot pilot)
    {
        var (race, helicopter) = (Courses.Rooftop, World.Get<v_helicopter_control>());
        pilot.Enter(helicopter.Owner).FlyHelicopter([race.Start.Place.Offset(0, 3, 0).Position]);
        var before = Currency.MoneyCount;
        pilot.AcceptRace().Press(Key.Space).UntilGo().FlyHelicopter(race.RingsAhead()).UntilSees("Collect").Click("Collect");
        Assert.Equal(before + race.Prize, Currency.MoneyCount);
    }

    /// <summary>Flies to the park, and follows the paw prints that the girl points to, up to the roof and back.</summary>
    static void RescueTheCat(Pilot pilot)
    {
        var girl = World.Get<SadGirlMissionActions>().Owner;
        pilot.FlyHelicopter([LanternParkPath with { Y = 12 }]).LandHelicopter().Leave();
        pilot.WalkTo(girl.Position, closeTo: 4).TalkTo(girl).Listen()
            .Answer("Have you lost someone?").Answer("I'll find him. Which way did he go?").Listen().Wait(1).View("cat-trail");

        var (cat, before, accepted) = (World.Get<Cat>().Owner, Currency.MoneyCount, Clock.Now);
        pilot.WalkAlong(CatRescue.Trail.SkipLast(1));
        pilot.WalkUntil("the cat climbs aboard", () => cat.IsWithin(pilot.Player), () => cat.Position);
        pilot.WalkAlong(CatRescue.Trail.Reverse().Skip(1)).TalkTo(girl).Answer("What cat? This is my hat.").Listen()
            .Click("Take it");
        Assert.Equal(before + SadGirlMissionActions.Prize, Currency.MoneyCount);
        Assert.InRange(Clock.Now - accepted, 0, CatSearch);

        // Down to the pond's northern shore, to look across the water.
        var north = Landmarks.Pond.Place.Position + new Vector3(0, 0, Landmarks.Pond.Depth / 2);
        pilot.WalkAlong([north + new Vector3(0, 0, 4), north]).Wait(1).View("pond");
    }

    /// <summary>Down the middle of the jetty, a few steps at a time, as it is narrow.</summary>
    static void Sail(Pilot pilot)
    {
        var (boat, pier) = (World.Get<v_boat_control>().Owner, Island.Jetty.Centre);
        pilot.WalkAlong([.. Enumerable.Range(0, 5).Select(step => new Vector3(pier.X, 0, Island.Land.South - 2 - step * 7))]);
        pilot.WalkUpTo(boat).Frames(2).Click("Board").UntilSeated();
        pilot.Sail([boat.Position + new Vector3(10, 0, -40), boat.Position + new Vector3(40, 0, -60)]);
        pilot.Leave();
        Assert.True(Island.Jetty.Contains(pilot.Player.Position));
    }

    /// <summary>
    /// Done with flying, calls the car up by its key, which takes the craft away, and walks to where it waits by the minimap.
    /// </summary>
    static void CallUpTheCar(Pilot pilot, string car)
    {
        pilot.UntilOnFoot().Tap(Key.V).UntilSees("Call up a vehicle").Click(car).UntilSees("is waiting");
        Assert.Empty(World.All<V_GliderControl>().ToArray());

        // Of the cars that it drove, the call-up took away only the last, and the one that it brings is the newest of all.
        var called = World.All<CarController>().ToArray()[^1].Owner;
        Assert.Contains(CityLayout.SpawnPoints, point => Vector3.Distance(point.Position.Flat(), called.Position.Flat()) < 0.5f);
        pilot.AskTheWay(called.Position).WalkTheRoute().Enter(called);
    }

    /// <summary>Takes off eastwards, turns over the outskirts and comes in along the runway to land.</summary>
    static void Glide(Pilot pilot)
    {
        pilot.Enter(World.Get<V_GliderControl>().Owner).Hold(Key.W, 2).Hold(Key.S, 1.2f);
        pilot.FlyGlider([new(-20, 24, 310), new(0, 28, 200)]);
        pilot.FlyGlider([new(-120, 24, 250), new(-165, 10, 327), new(-115, 6, 327), new(-65, 3, 327)]);
        pilot.LandGlider(towards: new Vector3(Island.Runway.East, 0, 327));
        Assert.True(Island.Land.Contains(pilot.Player.Position));
    }
}
