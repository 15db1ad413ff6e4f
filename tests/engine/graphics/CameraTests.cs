/*
 * Checks what a camera's View works out from its object, its settings, the Atmosphere and the
 * window: the mapping to pixels, the extent and reach of the picture, and what is seen. Most tests
 * spawn a camera, change one input and read View again, so a View that was kept too long would
 * fail them. The last two cover the choice of Camera.Main and the list of screenshots waiting for
 * a frame.
 */
namespace Lumo.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void PointsAndPixelsMapOntoEachOther()
    {
        var camera = Spawn(new Camera { FieldOfView = 90 }, new Vector3(5, 2, 0));
        camera.Owner.Turn(0, 90, 0);

        // Facing +X, the right hand points to -Z.
        var point = new Vector3(15, 7, -10);
        // The point lies 10 m ahead, 10 m to the right and 5 m up. At 90 degrees the half height
        // at that depth is 10 m, so it is 5/10 of 360 = 180 pixels above the middle and 10/17.8 of
        // 640 = 360 to the right; the third value is the depth.
        Near.Equal(new Vector3(640 + 360, 360 + 180, 10), camera.View.ToScreen(point), 0.01f);
        Near.Equal((point - camera.Owner.Position).Unit(), camera.View.DirectionThrough(new Vector2(1000, 540)));
    }

    [Theory]
    [InlineData(1280, 720, 16 / 9f, 1)]
    [InlineData(2560, 1080, 64 / 27f, 1)]
    [InlineData(1024, 768, 16 / 9f, 4 / 3f)]
    [InlineData(1000, 1400, 16 / 9f, 112 / 45f)]
    public void AWindowNarrowerThanWideScreenKeepsItsWidthOfView(float width, float height, float across, float up)
    {
        Display.Size = new Vector2(width, height);
        // Below 16:9 the width stays at 16/9 and the height grows instead: 1024 by 768 gives
        // (16/9) / (4/3) = 4/3. A camera with its own square picture is left out of this and keeps
        // 1 by 1.
        var window = Spawn(new Camera { FieldOfView = 90 }).View.HalfSize;
        var picture = Spawn(new Camera { FieldOfView = 90, Target = new CameraPicture(64, 64) }).View.HalfSize;

        Assert.Equal(across, window.X, 1e-4f);
        Assert.Equal(up, window.Y, 1e-4f);
        Assert.Equal(Vector2.One, picture);
    }

    [Theory]
    [InlineData(0, 20, 0, true)]
    [InlineData(0, -20, 0, false)]
    [InlineData(0, 230, 0, false)]
    [InlineData(36, 20, 0, false)]
    [InlineData(28, 20, 90, true)]
    public void AViewIsSeenWhenAnyPartOfItIsInThePicture(float x, float z, float yaw, bool seen)
    {
        Spawn(new Camera());
        // The beam is 20 m long, so its middle can be outside the picture while an end is inside:
        // at x 28, turned by 90 degrees, it reaches in to x 18.
        var beam = Spawn(Beam());
        Assert.True(beam.IsSeen);
        beam.Owner.Place = new Place(new Vector3(x, 0, z), Rotations.Euler(0, yaw, 0));
        Assert.Equal(seen, beam.IsSeen);
    }

    [Theory]
    [InlineData(2, true, 200)]
    [InlineData(30, true, 340)]
    [InlineData(600, true, 600)]
    [InlineData(600, false, 200)]
    public void ACameraAboveTheHazeSeesFurtherUpToALimit(float height, bool hazy, float far)
    {
        // Up to the haze's top at 10 m the view ends at 200 m; 20 m above it ends at 340 m, and
        // never beyond 600 m.
        Spawn(new Atmosphere { HazeTop = 10 });
        Assert.Equal(far, Spawn(new Camera { Haze = hazy }, Vector3.Up * height).View.Far, 0.1f);
    }

    [Fact]
    public void AViewKeptFromFrameToFrameFollowsEveryChangeToTheCameraItsHazeAndTheWindow()
    {
        var air = Spawn(new Atmosphere { HazeTop = 10 });
        var camera = Spawn(new Camera(), Vector3.Up * 2);
        // The order matters. The camera has to rise to 30 m, above the haze, before Haze is
        // switched, as below it the switch changes nothing; raising HazeTop to 40 then puts the
        // camera back inside.
        Action[] changes =
        [
            () => camera.Owner.Position = new Vector3(3, 2, 0),
            () => camera.Owner.Turn(0, 30, 0),
            () => camera.FieldOfView = 40,
            () => camera.Near = 1,
            () => camera.Far = 300,
            () => camera.Owner.Position = new Vector3(3, 30, 0),
            () => camera.Haze = false,
            () => camera.Haze = true,
            () => air.HazeTop = 40,
            () => Display.Size = new Vector2(1000, 1400),
        ];

        foreach (var change in changes)
        {
            var before = camera.View;
            change();
            Assert.NotEqual(before.ViewProjection, camera.View.ViewProjection);
        }
    }

    [Fact]
    public void ACameraWithATextureIsNeverTheMainOne()
    {
        var main = Spawn(new Camera());
        Spawn(new Camera { Target = new CameraPicture(64, 64) });
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void AScreenshotIsOwedUntilTheNextDrawingAndNoLonger()
    {
        WindowPictures.Request("Screenshots/a.png");
        PictureOrder[] owed = [];
        // The orders are copied inside the frame's callback, because the list is emptied by the
        // time a frame has passed, as the second request shows.
        Game.Frame(() => owed = WindowPictures.Pending.ToArray());
        Assert.Equal(Path.Combine(Machine.DataFolder, "Screenshots/a.png"), Assert.Single(owed).Path);

        WindowPictures.Request("Screenshots/b.png");
        Frames();
        Assert.True(WindowPictures.Pending.IsEmpty);
    }

    static MeshView Beam() =>
        new(new MeshBuilder().Box(Color.White, Vector3.Zero, new Vector3(1, 1, 20)).Build(), new Material());
}
