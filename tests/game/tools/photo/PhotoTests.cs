/*
 * Covers photo mode and the taking of screenshots. The camera tests enter photo mode in the yard
 * or the menu, steer with the pilot's keys and mouse, and read the main camera's position. The
 * screenshot tests put a ScreenshotTaker on a canvas, let frames pass while pictures are taken,
 * and then compare the recorded shots and the state of the canvases. File naming is checked
 * against a real file in the data folder.
 */
using Core;
using Lumo.Content.Screens;
using TKTools;

namespace Lumo.Tests;

public sealed class PhotoTests : Yard
{
    /// <summary>
    /// Looked up afresh on each use, because a scene change brings another main camera.
    /// </summary>
    static SceneObject View => Camera.Main!.Owner;

    [Theory]
    [InlineData(2, 0.05f, 5)]
    [InlineData(12, 0.05f, 12)]
    [InlineData(12, 0.2f, 30)]
    public void ADoubleClickClosesInOnAThingAndCanBeUndone(float width, float gap, float distance)
    {
        // The assignment also hands the starting place to the local variable, for the comparison
        // after the undo.
        var from = EnterPhotoMode().Place = new Place(0, 10, 0);
        var thing = Block(new Place(0, 10, 30), new Vector3(width, 1, 3));
        // A gap of 0.05 seconds counts as a double click and 0.2 does not, so the last case stays
        // at its 30 units. A thing 2 wide is viewed from 5 units and one 12 wide from 12.
        Pilot.ClickAt(Display.Size / 2).Wait(gap).Tap(Key.MouseLeft);
        Assert.Equal(distance, Vector3.Distance(View.Position, thing.Position), 0.01f);

        if (distance < 30)
        {
            Pilot.Press(Key.Control).Tap(Key.Z);
            Assert.Equal(from.Position, View.Position);
        }
    }

    [Fact]
    public void ShiftKeepsTheHeightAndTheSpeedStartsAfreshWithEachPress()
    {
        // Pitched down by 45 degrees, the camera would sink while flying forward if Shift did not
        // hold its height.
        EnterPhotoMode().Place = new Place(new Vector3(0, 10, 0), Rotations.Euler(45, 0, 0));
        Pilot.Press(Key.Shift).Hold(Key.W, 1);
        var first = View.Position;
        Pilot.Hold(Key.W, 1);
        Assert.Equal((10, 0), (first.Y, MathF.Round(Player.Position.Z)));
        // Both presses last a second and start from rest, so they cover equal ground; speed
        // carried over would make the second one longer.
        Assert.Equal(2 * first.Z, View.Position.Z, 0.01f);
    }

    [Fact]
    public void ASceneChangeEndsPhotoMode()
    {
        Pilot.Start(SceneNames.Menu);
        World.Get<PhotoMode>().EnablePhotoMode();
        SceneFlow.Load(SceneNames.MainScreen);
        Pilot.UntilScene(SceneNames.MainScreen);
        Assert.True(Pilot.CanReach("Play") && !InputHold.IsActive && View.Find<SceneLikeCamera>() is null);
    }

    [Theory]
    [InlineData(false, false, false, "Screenshot_+")]
    [InlineData(true, true, false, "Screenshot_-")]
    [InlineData(false, true, false, "Screenshot_+ ScreenshotWithoutUI_-")]
    [InlineData(false, false, true, "Picture_+ Picture_-")]
    public void EachModeTakesItsPicturesAndLeavesTheInterfaceAsItWas(bool hideUi, bool two, bool album, string expected)
    {
        var off = World.Spawn(Widgets.NewCanvas("Off", 0)).Get<Canvas>();
        off.Enabled = false;
        // Taken after the new canvas is disabled, so a canvas wrongly left on or off afterwards
        // makes the sets differ.
        var shown = Canvas.Shown.ToArray().ToHashSet();
        var button = off.Owner.Button("Take", Spot.Full);
        var taker = off.Owner.Add(new ScreenshotTaker
        {
            useButton = true,
            takeScreenButton = button,
            hideUi = hideUi,
            takeTwoScreenshotsWithAndWithoutUi = two,
            packageScreenshot = album,
            packageScreenshotManager = new PictureAlbum(),
            screenshoterCanvases = [off],
        });
        // Switching the taker off and on would double the pictures if it listened to the button
        // twice.
        taker.Enabled = false;
        taker.Enabled = true;

        button.Clicked.Invoke();
        Pilot.Frames(6);
        // Reduces each shot to its file name up to the underscore, with a plus if any text was
        // visible in it and a minus if none was.
        var taken = Pilot.Screenshots
            .Select(shot => $"{Path.GetFileName(shot.Path).Split('_')[0]}_{(shot.Texts is [] ? '-' : '+')}");
        Assert.Equal(expected, string.Join(' ', taken));
        Assert.True(shown.SetEquals(Canvas.Shown.ToArray()));
    }

    [Fact]
    public void AScreenThatClosesDuringABareShotStaysClosed()
    {
        var screen = World.Spawn(Widgets.NewCanvas("Closing", 0)).Get<Canvas>();
        screen.Owner.Add(new ScreenshotTaker { hideUi = true }).TakeScreenshot();
        Pilot.Frames();

        // One frame after the request the shot is still under way, so restoring the interface
        // afterwards must not reopen this canvas.
        screen.Enabled = false;
        Pilot.Frames(3);

        Assert.False(screen.Enabled);
        Assert.Single(Pilot.Screenshots);
    }

    [Fact]
    public void CapturesOfOneSecondAreNumbered()
    {
        var first = Path.Combine(App.DataFolder, $"Shot_{Clock.Date:dd-MM-yyyy-HH-mm-ss}");
        // The occupied name forces the suffix _2. The second request follows without a frame
        // between, and still has to get a number of its own.
        File.WriteAllText($"{first}.png", "");
        Assert.Equal($"{first}_2.png", WindowPictures.RequestDated("Shot_"));
        Assert.Equal($"{first}_3.png", WindowPictures.RequestDated("Shot_"));
    }

    /// <summary>
    /// Steps one frame after enabling, and only then reads the main camera, so callers can place it
    /// at once.
    /// </summary>
    SceneObject EnterPhotoMode()
    {
        World.Spawn(PhotoStudio.Build()).Get<PhotoMode>().EnablePhotoMode();
        Pilot.Frames();
        return View;
    }
}
