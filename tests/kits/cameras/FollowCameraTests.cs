/*
 * Checks where a follow camera stands and looks as its target moves, turns, teleports or is cut
 * off by obstacles. The constructor puts the target at the origin facing +Z and gives the camera
 * three states to enter by name. At rest in "Near" the camera is 4 behind and 1.5 above the
 * target, so Offset reads (0, 1.5, -4), the figure most tests compare with. Time passes only
 * through Frames and Seconds, so a change shows after the next of these calls.
 */
namespace Lumo.Tests;

public sealed class FollowCameraTests : EngineTest
{
    static readonly Vector3 Balcony = new(20, 8, 0);

    readonly SceneObject target;
    readonly FollowCamera camera;

    public FollowCameraTests()
    {
        target = World.Spawn(new SceneObject("Target"));
        camera = Spawn(new FollowCamera(
            target,
            new CameraState("Near") { Distance = 4, Pitch = 0 },
            new CameraState("Far") { Distance = 8, Pitch = 0, LookPoints = [new("Balcony", Balcony)] },
            new CameraState("Chase") { Distance = 4, Pitch = 0, ReturnSeconds = 1 }));
    }

    Vector3 Offset => camera.Owner.Position - target.Position;

    [Theory]
    [InlineData("pole", false)]
    [InlineData("wall", true)]
    [InlineData("parked", true)]
    [InlineData("passing", false)]
    public void AWallOrAParkedVehiclePullsItInAtOnceButAPoleOrAPassingOneDoesNot(string what, bool pullsIn)
    {
        var width = what == "pole" ? 0.3f : 10;
        // The obstacle is 1 deep and centred at -3, so its near face is at -2.5. A camera pulled
        // in front of it has an Offset.Z above -2.3, while one left alone stays near -4.
        var obstacle = Spawn(new BoxCollider { Size = new Vector3(width, 6, 1) }, new Vector3(0, 3, -3)).Owner;
        if (what is "parked" or "passing")
        {
            obstacle.Add(new Body { FeelsGravity = false }).Velocity = Vector3.Right * (what == "passing" ? 3 : 0);
        }

        Frames();
        Assert.Equal(pullsIn, Offset.Z > -2.3f);

        obstacle.Destroy();
        Seconds(2);
        Assert.Equal(-4, Offset.Z, 0.01f);
    }

    [Fact]
    public void ItKeepsItsDistanceAtAnySpeedAndCutsToBehindATeleportedTarget()
    {
        camera.Locked = true;
        for (var frame = 0; frame < 30; frame++)
        {
            // The step grows with the frame number, up to 2.9 in the last frame, so a camera that
            // lagged behind a faster target would fail the comparison.
            target.Position += Vector3.Forward * frame / 10;
            Frames();
            Near.Equal(new Vector3(0, 1.5f, -4), Offset);
        }

        // A yaw of 90 faces +X, so behind the target is now -X.
        target.Place = new Place(300, 20, 0, yaw: 90);
        Frames();
        Near.Equal(new Vector3(-4, 1.5f, 0), Offset);
    }

    [Theory]
    [InlineData("Near", true, false, 90)]
    [InlineData("Near", false, false, 0)]
    [InlineData("Chase", false, false, 90)]
    [InlineData("Chase", false, true, 0)]
    public void ALockedOrAChaseCameraSwingsBehindItsTargetUnlessSetFree(string state, bool locked, bool free, float yaw)
    {
        camera.EnterState(state);
        (camera.Locked, camera.LockedCompletely) = (locked, free);
        target.Rotation = Rotations.Yaw(90);

        Seconds(3);

        Assert.Equal(yaw, camera.Yaw, 0.1f);
    }

    [Fact]
    public void AChaseCameraStaysWhereTheViewIsTurnedOrHeldForAMomentAndThenSwingsBack()
    {
        camera.EnterState("Chase");
        camera.Rotate(new Vector2(40, 0));
        // The wait is shorter than the ReturnSeconds of 1, so the swing back has not begun.
        // HoldView then puts it off in each frame, and only the 3 seconds without it bring the yaw
        // to 0.
        Seconds(0.8f);
        Assert.Equal(40, camera.Yaw, 0.1f);

        for (var frame = 0; frame < 120; frame++)
        {
            camera.HoldView();
            Frames();
        }

        Assert.Equal(40, camera.Yaw, 0.1f);
        Seconds(3);
        Assert.Equal(0, camera.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PinnedAgainstAWallItRisesAndSwingsRoundBehindATargetThatComesBackAtIt(bool wall)
    {
        if (wall)
        {
            Spawn(new BoxCollider { Size = new Vector3(10, 6, 1) }, new Vector3(0, 3, -2));
        }

        // At rest it stays down, looking on past the target, however close it is pinned.
        Seconds(1);
        Assert.Equal(1.5f, Offset.Y, 0.01f);

        target.Rotation = Rotations.Yaw(180);
        var highest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            // The target walks towards the camera at 2 a second, whatever the frame rate. The
            // highest offset is kept because the camera may have come down again by the last
            // frame.
            target.Position -= Vector3.Forward * 2 / Clock.FramesPerSecond;
            Frames();
            highest = MathF.Max(highest, Offset.Y);
        }

        Assert.Equal(wall, highest > 1.8f);
        Assert.Equal(wall, MathF.Abs(camera.Yaw) > 45);
    }

    [Fact]
    public void PulledInOverItsOwnVehicleItRisesAboveTheRoofAndTheFigureItFollowsFadesCloseUp()
    {
        var car = new SceneObject("Car").With(new Body { IsKinematic = true });
        car.Add(new BoxCollider { Size = new Vector3(2, 1.8f, 4), Centre = Vector3.Up * 0.9f });
        target.AttachTo(World.Spawn(car));
        // The wall's near face is at -2.1 and the car's rear at -2, which leaves no room behind
        // the car. The camera has to clear the roof, at 0.9 + 1.8 / 2 = 1.8.
        Spawn(new BoxCollider { Size = new Vector3(10, 6, 1) }, new Vector3(0, 3, -2.6f));
        Frames();
        Assert.True(camera.Owner.Position.Y > 1.8f + 0.5f, "above the roof");

        camera.Owner.Add(new Camera());
        var figure = Spawn(new MeshView(new MeshBuilder().Build(), new Material()));
        figure.Owner.Add(new FadesBeforeTheLens(figure));
        // The figure is placed relative to the camera: 1.2 below it is close enough to vanish, and
        // 3 ahead is far enough to be fully opaque.
        figure.Owner.Position = camera.Owner.Position + Vector3.Down * 1.2f;
        Frames();
        Assert.Equal(0, figure.Tint.A, 0.01f);

        figure.Owner.Position = camera.Owner.Position + Vector3.Forward * 3;
        Frames();
        Assert.Equal(1, figure.Tint.A, 0.01f);
    }

    [Fact]
    public void StatesAndPointsAreReachedByNameWithOrWithoutBlending()
    {
        camera.EnterState("Far");
        // An unknown name leaves the change to "Far" running. After five frames the camera is on
        // its way from 4 to 8, hence a range that excludes both ends.
        camera.EnterState("No such state");
        Frames(5);
        Assert.InRange(Offset.Z, -6, -4.1f);

        camera.VisitPoint("Balcony");
        Seconds(4);
        Near.Equal(Balcony, camera.Owner.Position, 0.01f);
        // From the balcony it looks at the point 1.5 above the target, not at the target's feet.
        Near.Equal((Vector3.Up * 1.5f - Balcony).Unit(), camera.Owner.Forward, 0.01f);

        camera.EnterState("Near", blend: false);
        Frames();
        Near.Equal(new Vector3(0, 1.5f, -4), Offset);
    }
}
