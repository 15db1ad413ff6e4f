/*
 * Puts the player, on foot or in a vehicle, at tight places in the city and checks that the follow
 * camera copes: it stays out of vehicles, keeps a clear line to its subject and keeps the player
 * in the picture. Each journey starts the city itself, takes its positions from a landmark, tree
 * or vehicle, plays input and then asserts. Where a passing fault would be missed at the end, a
 * counter is hung on AfterFrame before the movement starts. The tests of lens and scenery are
 * extension methods on Pilot at the end of the class.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class CameraJourneys
{
    /// <summary>The harbour's fuel station: shops with awnings face its canopy across a lane that ends at its own shop.</summary>
    static readonly Vector3 Station = Places.FuelStations[0].Place.Position;

    /// <summary>
    /// The lane lies 14 m from the station towards lower x, and the shop fronts 5.1 m farther the
    /// same way, so a positive x offset from ShopFronts leads back into the lane.
    /// </summary>
    static readonly Vector3 Lane = Station + new Vector3(-14, 0, 0), ShopFronts = Station + new Vector3(-19.1f, 0, 0);

    [Journey]
    public static void DriveIntoTheHarbourStreetReverseAndGetOut(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City)
            .EnterCarAt(new Place(Station + new Vector3(-40, -Island.KerbHeight, -24), yaw: 90));
        pilot.DriveAlong([Lane + new Vector3(-3, 0, -20), Lane + new Vector3(-3, 0, -13), Lane + new Vector3(-3, 0, 3)], mph: 15)
            .Wait(1).View("harbour-street-dead-end");
        // Once the car has stood for a moment, the camera must look the way the car points, to
        // within 15 degrees either side.
        Assert.InRange(Maths.Turn(World.Get<FollowCamera>().Yaw, car.Owner.Forward.Heading()), -15, 15);

        // At yaw 90 the car faces higher x, so S backs it towards the shops. It starts 3.5 m from
        // their fronts, and the next check only passes if it has moved closer.
        pilot.Carry(new Place(ShopFronts + new Vector3(3.5f, 0, -6), yaw: 90)).Hold(Key.S, 2).Wait(1);
        Assert.True(car.Owner.Position.X < ShopFronts.X + 3.5f, "The car backs up to the wall.");
        Assert.False(pilot.CameraIsInside(car.Owner), "The camera stays out of the car.");

        var door = car.ExitPoint.LocalPosition;
        // The yaw is chosen so that the exit faces the shops, the tightest side. At yaw 0 a door
        // with negative local x already points to lower x; a door on the other side gets there by
        // a half turn.
        pilot.Carry(new Place(ShopFronts + new Vector3(0.3f, 0, 4), yaw: door.X < 0 ? 0 : 180)).Leave();
        Assert.False(pilot.PlayerIsInScenery(), "The player steps out clear of the awnings and the wall.");
        Assert.InRange(pilot.Player.Position.Y, Station.Y - 0.05f, Station.Y + 0.05f);
    }

    [Journey]
    public static void WalkAlongTheShopFrontsAndLookBack(Pilot pilot)
    {
        pilot.Start(SceneNames.City).StandAt(new Place(ShopFronts + new Vector3(0, 0, -12)));
        pilot.WalkTo(ShopFronts + new Vector3(0, 0, 6)).Drag(new Vector2(640, 360), new Vector2(340, 360))
            .Wait(0.3f).View("under-the-awnings");
        pilot.WalkTo(ShopFronts + new Vector3(2, 0, 6)).WalkTo(ShopFronts + new Vector3(0, 0, -10));
    }

    [Journey]
    public static void WalkUnderTheParkedGlidersSail(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var glider = World.Get<V_GliderControl>().Owner;
        var inside = 0;
        // Counted in every frame, because the camera could enter the glider and leave it again
        // between two waypoints.
        pilot.AfterFrame = () => inside += pilot.CameraIsInside(glider) ? 1 : 0;
        // The start is 7 m to the glider's side, and the added 90 degrees turn the player towards
        // the first waypoint, at x -2.5 in the glider's own space.
        pilot.StandAt(new Place(glider.ToWorld(new Vector3(-7, 0, -3)), glider.Rotation.Heading() + 90));
        Vector3[] underTheWings = [new(-2.5f, 0, -3), new(-2.5f, 0, 2.5f), new(2.5f, 0, 2.5f), new(2.5f, 0, -3)];
        pilot.WalkAlong(underTheWings.Select(glider.ToWorld));
        Assert.Equal(0, inside);
    }

    /// <summary>A street tree on the avenue's east pavement, and a blossom tree on the park's lawn.</summary>
    static readonly Prop AvenueTree = TreeNearest(new(52.75f, 0, -30.5f)), LawnTree = TreeNearest(new(180.5f, 0, -86.7f));

    [Journey]
    public static void DrivePastATreeWithTheViewTurnedTowardsIt(Pilot pilot)
    {
        var tree = AvenueTree.Place.Position;
        pilot.Start(SceneNames.City).EnterCarAt(new Place(tree.X - 5.75f, tree.Y, tree.Z + 2, yaw: 0));

        // The view swings round to the pavement, where the camera stands among the boughs.
        pilot.Drag(new Vector2(640, 360), new Vector2(340, 360)).Wait(0.2f).View("camera-by-a-tree");
        // The heights are levelled, so this is distance over the ground. It shows that the camera
        // really stands by the tree, without which a clear lens would prove little.
        Assert.InRange(Vector3.Distance(World.Get<FollowCamera>().Owner.Position with { Y = tree.Y }, tree), 0, 2.5f);
        pilot.AssertTheLensIsClear();

        pilot.Hold(Key.W, 3).Wait(1);
    }

    [Journey]
    public static void LandTheHelicopterBesideABlossomTree(Pilot pilot)
    {
        var tree = LawnTree.Place.Position;
        pilot.Start(SceneNames.City);
        var helicopter = World.Get<v_helicopter_control>().Owner;
        // The helicopter is set 11 m from the tree and faces away from it, so a camera that
        // follows from behind comes close to the trunk.
        pilot.Board(helicopter).Carry(new Place(tree + new Vector3(11, 0, 0), yaw: 90)).Wait(1.5f)
            .Drag(new Vector2(640, 420), new Vector2(640, 300)).Wait(0.3f);
        Assert.InRange(Vector3.Distance(World.Get<FollowCamera>().Owner.Position with { Y = tree.Y }, tree), 0, 4);
        pilot.View("camera-under-a-crown").AssertTheLensIsClear();
        pilot.Leave().Wait(1).View("on-the-lawn-under-a-crown");
    }

    [Journey]
    public static void WalkRoundTheParkedHelicopter(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var helicopter = World.Get<v_helicopter_control>().Owner;

        // The view turns round towards the cabin, whose looks stand out beyond its shape.
        pilot.StandBeside(helicopter).Drag(new Vector2(840, 360), new Vector2(440, 360))
            .Drag(new Vector2(840, 360), new Vector2(420, 360)).Wait(0.5f);
        pilot.View("camera-by-the-parked-helicopter").AssertTheLensIsClear();
        // The corners are in the helicopter's own space and reach 8 m behind it but only 5 m
        // ahead; ToWorld turns them to suit the way it is parked.
        Vector3[] round = [new(-3.5f, 0, 5), new(3.5f, 0, 5), new(3.5f, 0, -8), new(-3.5f, 0, -8), new(-3.5f, 0, 0)];
        pilot.WalkAlong(round.Select(helicopter.ToWorld));
    }

    [Journey]
    public static void WalkBackTowardsTheCamera(Pilot pilot)
    {
        pilot.Start(SceneNames.City).StandAt(new Place(ShopFronts + new Vector3(5, 0, -6), yaw: 90));
        var start = pilot.Player.Position;
        var (frames, inSight) = (0, 0);
        // Both counts grow together while the player is in sight, so they are equal at the end
        // only if no frame lost the player.
        pilot.AfterFrame = () => (frames, inSight) = (frames + 1, inSight + (pilot.PlayerIsInSight() ? 1 : 0));
        pilot.Hold(Key.S, 1.5f).View("walking-towards-the-camera").Hold(Key.S, 2);
        // This guards the count below: a player who was stuck could stay in sight without ever
        // testing the camera.
        Assert.True(Vector3.Distance(start, pilot.Player.Position) > 6, "The player walks towards the camera.");
        Assert.Equal(frames, inSight);
    }

    /// <summary>
    /// The points passed in have a height of zero, so each tree's height is dropped as well and the
    /// nearest is judged on the ground alone.
    /// </summary>
    static Prop TreeNearest(Vector3 point) => CityLayout.Props
        .Where(prop => prop.Kind is PropKind.Tree or PropKind.BlossomTree)
        .MinBy(prop => Vector3.Distance(prop.Place.Position with { Y = 0 }, point));

    extension(Pilot pilot)
    {
        /// <summary>Nothing drawn fills the lens or hides the player, or their vehicle, in this frame.</summary>
        void AssertTheLensIsClear()
        {
            var camera = World.Get<FollowCamera>();
            var (eye, subject) = (camera.Owner.Position, camera.Subject);
            Assert.False(DrawnSight.IsBlocked(eye, subject, camera.Target), $"Something drawn hides {camera.Target.Name}.");
        }

        /// <summary>The player stands before the camera and within its picture.</summary>
        bool PlayerIsInSight()
        {
            var view = Camera.Main!.View;
            var waist = pilot.Player.Position + Vector3.Up;
            // The dot product is the waist's depth along the view. Above 1.5 m it rules out a
            // player behind the camera or right against it, and the frustum test then rules out
            // one beyond the picture's edges.
            return Vector3.Dot(waist - view.Position, view.Forward) > 1.5f && view.Frustum.Touches(waist, 0.3f);
        }

        bool CameraIsInside(SceneObject thing)
        {
            // The test is a 0.2 m sphere round the lens, so brushing against one of the thing's
            // colliders already counts as inside.
            var touching = new List<Collider>();
            PhysicsWorld.Overlap(World.Get<FollowCamera>().Owner.Position, 0.2f, touching, triggers: false);
            return touching.Exists(collider => collider.BodyOwner == thing);
        }

        bool PlayerIsInScenery()
        {
            var (feet, body) = (pilot.Player.Position, pilot.Player.Get<Body>());
            // Together the two spheres cover from 0.8 m to 1.75 m above the feet, the height of
            // chest and head, and so clear the ground. The player's own body is ignored, as it
            // would otherwise be in the way itself.
            return PhysicsWorld.Touches(feet + Vector3.Up * 1.1f, 0.3f, triggers: false, ignore: body)
                || PhysicsWorld.Touches(feet + Vector3.Up * 1.45f, 0.3f, triggers: false, ignore: body);
        }
    }
}
