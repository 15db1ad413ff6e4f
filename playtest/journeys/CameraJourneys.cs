using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class CameraJourneys
{
    /// <summary>The harbour's fuel station: shops with awnings face its canopy across a lane that ends at its own shop.</summary>
    static readonly Vector3 Station = Places.FuelStations[0].Place.Position;

    static readonly Vector3 Lane = Station + new Vector3(-14, 0, 0), ShopFronts = Station + new Vector3(-19.1f, 0, 0);

    [Journey]
    public static void DriveIntoTheHarbourStreetReverseAndGetOut(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EnterCarAt(new Place(Station + new Vector3(-40, -Island.KerbHeight, -24), yaw: 90));
        pilot.DriveAlong([Lane + new Vector3(-3, 0, -20), Lane + new Vector3(-3, 0, -13), Lane + new Vector3(-3, 0, 3)], mph: 15)
            .Wait(1).View("harbour-street-dead-end");
        Assert.InRange(Maths.Turn(World.Get<FollowCamera>().Yaw, car.Owner.Forward.Heading()), -15, 15);

        pilot.Carry(new Place(ShopFronts + new Vector3(3.5f, 0, -6), yaw: 90)).Hold(Key.S, 2).Wait(1);
        Assert.True(car.Owner.Position.X < ShopFronts.X + 3.5f, "The car backs up to the wall.");
        Assert.False(pilot.CameraIsInside(car.Owner), "The camera stays out of the car.");

        var door = car.ExitPoint.LocalPosition;
        pilot.Carry(new Place(ShopFronts + new Vector3(0.3f, 0, 4), yaw: door.X < 0 ? 0 : 180)).Leave();
        Assert.False(pilot.PlayerIsInScenery(), "The player steps out clear of the awnings and the wall.");
        Assert.InRange(pilot.Player.Position.Y, Station.Y - 0.05f, Station.Y + 0.05f);
    }

    [Journey]
    public static void WalkAlongTheShopFrontsAndLookBack(Pilot pilot)
    {
        pilot.Start(SceneNames.City).StandAt(new Place(ShopFronts + new Vector3(0, 0, -12)));
        pilot.WalkTo(ShopFronts + new Vector3(0, 0, 6)).Drag(new Vector2(640, 360), new Vector2(340, 360)).Wait(0.3f).View("under-the-awnings");
        pilot.WalkTo(ShopFronts + new Vector3(2, 0, 6)).WalkTo(ShopFronts + new Vector3(0, 0, -10));
    }

    [Journey]
    public static void WalkUnderTheParkedGlidersSail(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var glider = World.Get<V_GliderControl>().Owner;
        var inside = 0;
        pilot.AfterFrame = () => inside += pilot.CameraIsInside(glider) ? 1 : 0;
        pilot.StandAt(new Place(glider.ToWorld(new Vector3(-7, 0, -3)), glider.Rotation.Heading() + 90));
        Vector3[] underTheWings = [new(-2.5f, 0, -3), new(-2.5f, 0, 2.5f), new(2.5f, 0, 2.5f), new(2.5f, 0, -3)];
        pilot.WalkAlong(underTheWings.Select(glider.ToWorld));
        Assert.Equal(0, inside);
    }

    extension(Pilot pilot)
    {
        bool CameraIsInside(SceneObject thing)
        {
            var touching = new List<Collider>();
            PhysicsWorld.Overlap(World.Get<FollowCamera>().Owner.Position, 0.2f, touching, triggers: false);
            return touching.Exists(collider => collider.BodyOwner == thing);
        }

        bool PlayerIsInScenery()
        {
            var (feet, body) = (pilot.Player.Position, pilot.Player.Get<Body>());
            return PhysicsWorld.Touches(feet + Vector3.Up * 1.1f, 0.3f, triggers: false, ignore: body)
                || PhysicsWorld.Touches(feet + Vector3.Up * 1.45f, 0.3f, triggers: false, ignore: body);
        }
    }
}
