/*
 * Plays through the city's full-screen map and what hangs on it: teleports, a route to a clicked
 * spot, and the return to land after a fall into the sea. The journeys take a Pilot, start the
 * city scene, act by keys and clicks, and then compare the world with values read before the act.
 * Such values must therefore be taken before the map opens or the car moves. Two journeys repeat
 * their steps through a local function, which works on the state that its caller has just set up.
 */
using Core;
using Lumo.Content.City;
using Lumo.Kits.Minimap;

namespace Lumo.Playtest;

public static class MapJourneys
{
    [Journey]
    public static void TeleportFromTheMap(Pilot pilot)
    {
        pilot.Start(SceneNames.City).Wait(0.5f);
        // The canvases on show are copied to a set before the map opens, so that the last
        // comparison finds one left behind or one not brought back, whatever their order.
        var (start, interfaceBefore) = (pilot.Player.Position, Canvas.Shown.ToArray().ToHashSet());
        // W is held while the map is up, and the next line allows the player only 5 cm: the key
        // must not reach the walker.
        pilot.Tap(Key.M).Frames(6).View("map-opening").UntilMapIsUp().Hold(Key.W, 0.5f).View("map-opened");
        Near.Equal(start, pilot.Player.Position, 0.05f);
        Assert.False(pilot.CanReach("Settings"));

        // A second pin is clicked while the first one's card may still show, and the arrival is
        // checked against the second, so the latest choice must win.
        pilot.ClickAt(pilot.PinOf("Lantern Park")).ClickAt(pilot.PinOf("Old Quarter")).View("physical-map-card");
        pilot.Click("Teleport").Wait(1.1f);
        // Read while the map is still closing. The eye must then be 1 to 15 units from the
        // arrival, close to the new place but not yet there.
        var nearlyBack = pilot.MapEye.Position;
        pilot.UntilMapIsLeft();

        var arrival = Places.TeleportPoints.Single(point => point.Name == "Old Quarter").Place.Position;
        Near.Equal(arrival, pilot.Player.Position, 0.1f);
        Assert.InRange(Vector3.Distance(nearlyBack, arrival), 1, 15);
        Assert.Equal(interfaceBefore, Canvas.Shown.ToArray().ToHashSet());
        pilot.WalkTo(arrival - Vector3.Right * 3);
    }

    /// <summary>The plaza's picture shows its fountain near: the teleport lands by it, whichever way the player faced.</summary>
    [Journey]
    public static void TeleportToThePlazaFountain(Pilot pilot)
    {
        pilot.Start(SceneNames.City).Wait(0.5f).StandAt(Places.TeleportPoints.Single(point => point.Name == "Harbour").Place);
        pilot.OpenMap().ClickAt(pilot.PinOf("Lumo Plaza")).Click("Teleport").UntilMapIsLeft().Wait(1).View("at-the-plaza");
        var fountain = Landmarks.Fountain.Place.Position;
        var player = pilot.Player.Position;
        Assert.True(Places.Plaza.Plot.Contains(player), $"The player is at {player}.");
        // Half the fountain's width as the lower bound keeps the landing out of its middle, and 12
        // keeps it near. Heights are left out of the distance.
        Assert.InRange(Vector3.Distance(player.Flat(), fountain.Flat()), Landmarks.Fountain.Width / 2, 12);
    }

    [Journey]
    public static void NoTeleportOutOfAVehicle(Pilot pilot)
    {
        pilot.Start(SceneNames.City).EnterCarAt(Places.StartCar);
        Refused();

        var boat = World.Get<v_boat_control>().Owner;
        pilot.Leave().StandAt(Places.Jetty.Place).Enter(boat);
        Refused();

        // Needs a player who is already seated, in the car first and in the boat after, and ends
        // with the player still riding, so that the next step can leave the vehicle.
        void Refused()
        {
            var seat = pilot.Player.Position;
            pilot.OpenMap().ClickAt(pilot.PinOf("Downtown")).Click("Teleport").Wait(1.5f);
            Near.Equal(seat, pilot.Player.Position, 2);
            Assert.True(World.Get<PhysicalMapItemPanel>() is { button.Interactable: false });
            // Esc works in two steps: the first closes the card while the map's eye stays active,
            // and only the second leaves the map.
            Assert.False(pilot.Tap(Key.Escape).Wait(1).CanReach("Teleport"));
            Assert.True(pilot.MapEye.Active);
            pilot.Tap(Key.Escape).UntilMapIsLeft();
            Assert.Equal(RidePhase.Riding, pilot.Hub.Phase);
        }
    }

    [Journey]
    public static void OpenTheMapInTheMiddleOfABoost(Pilot pilot)
    {
        pilot.Start(SceneNames.City).EnterCarAt(Places.RingRace.Line);
        // The camera state is kept by reference, so its field of view can be read again later,
        // while calm is the number from before the boost.
        var state = pilot.Hub.Camera.CurrentState;
        var calm = state.FieldOfView;
        pilot.Press(Key.W, Key.Shift).Until("the view widens", () => state.FieldOfView > calm + 2);

        // The keys are let go with the map open, so the view has to narrow again although the
        // boost ended out of sight.
        pilot.OpenMap().Release(Key.W, Key.Shift).Tap(Key.M).UntilMapIsLeft();

        Assert.Equal(calm, state.FieldOfView, 0.1f);
    }

    [Journey]
    public static void FollowARouteToTheFuelStation(Pilot pilot)
    {
        var fuel = Places.FuelStations[0].Place.Position;
        pilot.Start(SceneNames.City).EnterCarAt(new Place(-41, 0, -120, 180));
        var routes = World.Get<RouteGuide>();

        // A little off the middle of its badge, as a hand is: the route leads to the spot that was clicked.
        var clicked = fuel.Flat() + new Vector3(4, 0, 3);
        pilot.Tap(Key.N).AskTheWayTo(clicked).MoveMouse(Vector2.Zero).View("minimap-route");
        Near.Equal(clicked, routes.Points[^1].AtHeight(0), 0.01f);

        // Counted before the drive, for comparison. Going from z -120 to -175 along x -41 must use
        // up at least one point, and the first point must then be exactly where the player is.
        var corners = routes.Points.Length;
        pilot.Tap(Key.N).DriveTo(new Vector3(-41, 0, -175), 30).View("route-to-the-fuel-station");
        Assert.Equal(pilot.Player.Position.OnMap(), routes.Points[0]);
        Assert.InRange(routes.Points.Length, 4, corners - 1);
        Assert.True(pilot.SeesTheRouteOnTheCornerMap(), "the route shows on the small minimap");

        pilot.Click("Clear route");
        Assert.True(routes.Points.IsEmpty);
        Assert.False(pilot.CanReach("Clear route"));
    }

    [Journey]
    public static void FallIntoTheSeaOnFootAndByCar(Pilot pilot)
    {
        var quay = Places.Quay.Place.Position;
        // Three units inside the southern shore and facing the sea. The car starts 14 units
        // further back, which gives it a run-up.
        var edge = new Place(-10, 0, Island.Land.South + 3, 180);
        pilot.Start(SceneNames.City).StandAt(edge).Press(Key.W, Key.Space);
        SinkAndReturn();
        Assert.Equal(pilot.Hub.charCtrl.Vitals.MaxHealth, pilot.Hub.charCtrl.Vitals.Health);

        var car = pilot.EnterCarAt(edge.Offset(0, 0, -14));
        pilot.Press(Key.W);
        SinkAndReturn();
        // The car comes back with its driver still in it, and the drive from the quay follows
        // without boarding again.
        Assert.True(car.IsOperated);
        pilot.DriveTo(quay + Vector3.Forward * 15, 15);
        // One report for the fall on foot and one for the fall by car.
        Assert.Equal(2, Saves.TimesReported("LumoCity:Player:Teleport:Quay"));

        void SinkAndReturn()
        {
            // Sinking below the water level must bring the player above height 0 within 2 seconds.
            // The wait after that lets the landing settle before the distance to the quay is
            // measured.
            pilot.Until("the player sinks", () => pilot.Player.Position.Y < Island.WaterLevel).Release(Key.W, Key.Space)
                .Until("the player is on land", () => pilot.Player.Position.Y > 0, within: 2).Wait(1.5f);
            Near.Equal(quay, pilot.Player.Position, 6);
        }
    }
}
