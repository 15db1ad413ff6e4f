/*
 * Takes each craft out with the same keys a player uses, and proves that it arrives and that
 * nothing else moved. Waypoint helpers on the Pilot do the flying and sailing, while the journeys
 * choose the points and check height, speed, lights and flames between the legs. Most of them make
 * a Parked before any control is touched and ask it at the end whether the other vehicle stayed
 * put and the player stands unhurt.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Templates;

namespace Lumo.Playtest;

/// <summary>Helicopter, glider, boat and jetpack, each from walking up to it to standing on the ground again.</summary>
public static class CraftJourneys
{
    [Journey]
    public static void FlyTheHelicopterOverTheRoofs(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var helicopter = World.Get<v_helicopter_control>();
        var pad = Places.Helipad.Place;
        // Spawned close to the pad, so that it stands near the helicopter's take-off and landing.
        var parked = new Parked(pilot, GliderTemplates.City.Spawn(pad.Offset(-8, 0, -14)));

        pilot.Board(helicopter.Owner);
        pilot.Tap(Key.L).FlyHelicopter([pad.Offset(0, 14, 0).Position], reach: 1);
        Assert.True(helicopter is { GroundingSystem.IsOnGround: false, FuelSystem.CurrentFuelAmount: < 100 });
        Assert.True(helicopter.LightingSystem.HelicopterLights[0].Enabled && pilot.Sees("Helicopter"));

        // F in mid-air must not end the ride, so the phase is still Riding after it.
        pilot.Hold(Key.F, 0.2f);
        Assert.Equal(RidePhase.Riding, pilot.Hub.Phase);

        pilot.FlyHelicopter([new(150, 17, -120), new(182, 17, -85)]).Press(Key.W, Key.D).Wait(1.9f).View("helicopter");
        pilot.FlyHelicopter([new(175, 17, -118)]);
        // The last point lies 15 up and 26 out from the pad, which leaves the landing a short way
        // to go. The player must then be within 25 of the pad.
        pilot.FlyHelicopter([pad.Offset(0, 15, 26).Position]).LandHelicopter().Leave();
        Near.Equal(pad.Position, pilot.Player.Position, 25);
        parked.AssertAllIsAtRest();
    }

    /// <summary>What the README promises: about nine seconds of Space on the pad before the wheels leave it.</summary>
    [Journey]
    public static void TheRotorLiftsOffAfterAboutNineSeconds(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var helicopter = World.Get<v_helicopter_control>();
        pilot.Board(helicopter.Owner).UntilSees("until the rotor lifts you");
        var pressed = Clock.Now;
        // The 15 seconds only end a hopeless wait. A lift-off after 12 gets past this line and
        // fails on the range below, which is the real test.
        pilot.Press(Key.Space).Until("the wheels leave the pad", () => !helicopter.GroundingSystem.IsOnGround, within: 15);
        Assert.InRange(Clock.Now - pressed, 8, 10);
    }

    [Journey]
    public static void GlideFromTheAirstripAndLand(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var glider = World.Get<V_GliderControl>();
        var parked = new Parked(pilot, World.Get<v_helicopter_control>().Owner);

        // W gathers speed along the strip and S then lifts the glider, which must be above 5 a
        // second later.
        pilot.Board(glider.Owner).Hold(Key.W, 2).Hold(Key.S, 1.2f).Wait(1);
        Assert.True(glider.Owner.Position.Y > 5 && pilot.Sees("Glider"));

        pilot.FlyGlider([new(-20, 24, 310), new(0, 28, 200)]).Press(Key.D).Wait(0.5f).View("glider").Release(Key.D);
        // The last three points share Z 327 and sink from 10 to 6 to 3, so the glider is already
        // in line and low when the landing begins.
        pilot.FlyGlider([new(-120, 24, 250), new(-165, 10, 327), new(-115, 6, 327), new(-65, 3, 327)]).LandGlider();
        Assert.True(Island.Runway.Contains(pilot.Player.Position));
        parked.AssertAllIsAtRest();
    }

    /// <summary>From where the map's Harbour puts the player, straight at the boat: the rail keeps them on the jetty.</summary>
    [Journey]
    public static void WalkFromTheHarbourToTheBoat(Pilot pilot)
    {
        pilot.Start(SceneNames.City).StandAt(Places.TeleportPoints.Single(point => point.Name == "Harbour").Place);
        var boat = World.Get<v_boat_control>().Owner;
        var lowest = pilot.Player.Position.Y;
        // The condition also records the lowest height each time it is asked, so a dip on the way
        // is caught even if the player ends up on the jetty. The target is a function, so the
        // boat's position is read anew when needed.
        pilot.WalkUntil("the boat is in reach", () =>
        {
            lowest = MathF.Min(lowest, pilot.Player.Position.Y);
            return pilot.Hub.currCar == boat;
        }, () => boat.Position).View("at-the-boat");
        Assert.True(lowest > -0.2f, $"The player went down to {lowest:0.00} on the way.");
        Assert.True(Island.Jetty.Contains(pilot.Player.Position), $"The player is at {pilot.Player.Position}.");
        pilot.Frames(2).Click("Board").UntilSeated();
    }

    [Journey]
    public static void SailRoundTheHarbour(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var boat = World.Get<v_boat_control>();
        var parked = new Parked(pilot, HelicopterTemplates.City.Spawn(Places.Quay.Place));
        // Kept from before the trip, because leaving the boat out on the water must bring it back
        // to within 0.3 of here.
        var berth = boat.Owner.Position;

        pilot.StandBeside(boat.Owner).WalkUpTo(boat.Owner).Frames(2).Click("Board").UntilSeated();
        // Taking the seat must not stretch or squash the player.
        Assert.Equal(1, pilot.Player.Scale.Y, 0.01f);

        pilot.Sail([new(-30, 0, -372), new(15, 0, -392), new(0, 0, -422), new(-50, 0, -404)]).View("boat");
        Assert.InRange(boat.Body.Velocity.Length(), 9, 18);
        Assert.NotEmpty(boat.Owner.Get<BoatSpray>().engineSpume[0].Particles.ToArray());

        pilot.Leave();
        Assert.True(Island.Jetty.Contains(pilot.Player.Position));
        Near.Equal(berth, boat.Owner.Position, 0.3f);
        parked.AssertAllIsAtRest();
    }

    [Journey]
    public static void TakeTheJetpackToARoof(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var jetpack = World.Get<Jetpack>();
        var start = Places.Jetpack.Place;
        var parked = new Parked(pilot, World.Get<v_helicopter_control>().Owner);
        // The nearest building lower than 18, so a flight at a height of 24 clears its roof by
        // more than 6.
        var building = CityLayout.Buildings.Where(each => each.Height < 18)
            .MinBy(each => Vector3.Distance(each.Footprint.Centre, start.Position))!;
        var above = building.Footprint.Centre with { Y = 24 };

        pilot.StandAt(start.Offset(0, 0, -4)).PutOnJetpack(start.Position);
        // Space lifts off before W adds forward flight. F in the air must leave the jetpack on,
        // whereas on the ground at the end of the journey the same key takes it off.
        pilot.Press(Key.Space).Wait(1.6f).Press(Key.W).Wait(0.4f).View("jetpack").Tap(Key.F);
        Assert.True(pilot.Hub is { flyingWithJetpack: true, equippedJetpack: true } && jetpack.leftFlame.IsEmitting);

        pilot.FlyJetpack([start.Position with { Y = 24 }, above]).UntilOnFoot().Wait(0.5f);
        // Above 5 means the player came down on the roof and not in the street.
        Assert.InRange(pilot.Player.Position.Y, 5, 23);

        pilot.FlyJetpack([above, start.Position with { Y = 24 }, start.Position with { Y = 4 }]);
        pilot.UntilOnFoot().Wait(0.5f).Tap(Key.F);
        Assert.False(pilot.Hub.equippedJetpack || pilot.CanReach("Fly up") || jetpack.leftFlame.IsEmitting);
        parked.AssertAllIsAtRest();
    }

    /// <summary>Another vehicle, which the keys of the journey must not move.</summary>
    sealed class Parked(Pilot pilot, SceneObject vehicle)
    {
        /// <summary>
        /// Read when the object is made, so a Parked has to be created before the journey's first
        /// input.
        /// </summary>
        readonly Vector3 start = vehicle.Position;

        public void AssertAllIsAtRest()
        {
            pilot.Wait(0.5f);
            // Full health is part of being at rest, so a landing that hurts the player fails here
            // too.
            Assert.True(pilot.Hub is { OnFoot: true, myHub.Active: false, charCtrl: { IsGrounded: true, Vitals.Health: 100 } });
            Near.Equal(start, vehicle.Position, 0.05f);
            // Checked whichever vehicle is watched: Space also drives the helicopter's rotor, so a
            // jetpack flight could start it unnoticed.
            Assert.Equal(0, World.Get<v_helicopter_control>().EngineForce);
        }
    }
}
