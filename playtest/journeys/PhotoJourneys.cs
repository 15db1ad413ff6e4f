/*
 * Plays photo mode, the F12 key and the fly-over, and reads the saved pictures back from disk. A
 * shot yields two files, one with the interface and one without, and the helper at the end decodes
 * and compares both. The journeys that call it must have taken exactly one shot by then. View
 * follows whichever camera is the main one at the moment, so a camera or place that is needed
 * later is stored first.
 */
using Core;
using Lumo.Content.City;
using SkiaSharp;

namespace Lumo.Playtest;

public static class PhotoJourneys
{
    static SceneObject View => Camera.Main!.Owner;

    [Journey]
    public static void APhotoOfTheCarFromAFreeCamera(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Click("City").UntilScene(SceneNames.City).EnterCarAt(Places.StartCar);
        pilot.Wait(1);
        // The following camera is kept here, because View gives the free camera once photo mode is
        // on. The end of the journey checks that this same one has returned.
        var (driver, follower) = (pilot.Player.Position, View);
        var from = follower.Place;

        pilot.Tap(Key.P).Hold(Key.W, 0.4f).Hold(Key.D, 0.8f).Hold("Lower camera", 0.3f);
        pilot.Drag(new Vector2(700, 360), new(480, 420)).View("photo-mode");
        Assert.False(pilot.Sees("MPH") || pilot.CanReach("Settings"));
        Assert.InRange(Vector3.Distance(View.Position, from.Position), 3, 10);
        // The drag goes 220 pixels to the left and must turn the view 25 to 45 degrees that way.
        // The fly-over's 100 pixels to the right give 10 to 20, about the same rate.
        Assert.InRange(Maths.Turn(from.Forward.Heading(), View.Forward.Heading()), -45, -25);
        Near.Equal(driver, pilot.Player.Position, 0.1f);

        pilot.Click("Take a photo").Frames(2);
        Assert.All(pilot.Screenshots, shot => Assert.Empty(shot.Texts));
        ReadBackBothFiles(pilot);

        // The notice has the top of the screen to itself, and the middle third, where a subject stands, is clear.
        pilot.UntilSees("Saved in").Wait(0.5f).View("photo-saved");
        var notice = Around("Saved in the game's Screenshots folder");
        // The notice's area is stretched up to the screen's edge first, so a hint lying above it
        // would count as an overlap too.
        Assert.True(new Area(notice.Min, notice.Max with { Y = Display.Size.Y }).Intersect(Around("look")).IsEmpty);
        // On a screen 1200 wide this is the strip from 400 to 800, over the full height.
        var middle = new Area(new(Display.Size.X / 3, 0), new(Display.Size.X * 2 / 3, Display.Size.Y));
        Assert.True(Around("Take a photo", named: true).Intersect(middle).IsEmpty);

        pilot.Tap(Key.Escape).Hold(Key.W, 1);
        Assert.True(View == follower && pilot.Sees("MPH") && pilot.CanReach("Settings"));
        Assert.True(Vector3.Distance(pilot.Player.Position, driver) > 1);
    }

    /// <summary>Where a widget lies: the one of that name, or the one that holds those words.</summary>
    static Area Around(string widget, bool named = false) => named
        ? World.All<UiRect>().ToArray().First(rect => rect.Owner.Name == widget).ScreenArea
        : World.All<Label>().ToArray().First(label => label.Text == widget).Owner.Parent!.Rect.ScreenArea;

    [Journey]
    public static void APhotoByKeysAloneWhenTheCityIsTheFirstScene(Pilot pilot) =>
        ReadBackBothFiles(pilot.Start(SceneNames.City).Tap(Key.P).Tap(Key.Space).Frames(2));

    [Journey]
    public static void F12TakesTheMenuWithAndWithoutItsInterface(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Tap(Key.F12).Frames(2);
        // The first shot is the one with the interface, the second the one without.
        Assert.Contains("City", pilot.Screenshots[0].Texts);
        Assert.Empty(pilot.Screenshots[1].Texts);
        Assert.True(pilot.CanReach("City") && !pilot.CanReach("Take a photo"));
        ReadBackBothFiles(pilot);
    }

    [Journey]
    public static void AScreenshotThatCannotBeWrittenSaysSo(Pilot pilot)
    {
        // A file of that name keeps the folder from being created, so both pictures of the shot
        // fail, each with its own warning in the log.
        File.WriteAllText(Path.Combine(pilot.Machine.DataFolder, "Screenshots"), "A file, where the folder should be.");
        pilot.Start(SceneNames.Menu).Tap(Key.F12).UntilSees("could not be saved");
        Assert.True(pilot.CanReach("City"));
        Assert.Equal(2, pilot.Machine.Logged(LogLevel.Warning).Count(line => line.Contains("could not be saved")));
    }

    [Journey]
    public static void OverTheCityAndBack(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu).Wait(0.3f).View("menu-tiles").Click("Fly-over").Wait(0.5f).View("take-off");
        pilot.UntilScene(SceneNames.FlyOver).Wait(2).View("fly-over");
        var from = View.Position;
        pilot.Hold(Key.W, 1);
        Assert.True(Mouse.IsLocked && Vector3.Distance(View.Position, from) > 15);

        pilot.Tap(Key.Escape).Drag("Time scale", 0);
        Assert.True(Clock.IsStopped && pilot.Sees("0.00") && !Mouse.IsLocked);

        var car = pilot.Traffic.Cars[0].Owner;
        var frozenAt = car.Position;
        // Esc has freed the mouse, so a click in the picture comes before flying on. With time
        // stopped the camera must still sink, while the traffic car does not move at all, and it
        // must halt just above the ground.
        pilot.ClickAt(Display.Size / 2).Hold(Key.Control, 3);
        Assert.Equal(frozenAt, car.Position);
        Assert.InRange(View.Position.Y, 0.1f, 1);

        var heading = View.Forward.Heading();
        pilot.Tap(Key.P).Drag(new Vector2(600, 360), new(700, 360));
        Assert.InRange(Maths.Turn(heading, View.Forward.Heading()), 10, 20);

        pilot.Tap(Key.P).ClickAt(Display.Size / 2).Tap(Key.M).UntilScene(SceneNames.Menu);
        // Time was stopped in the fly-over, so leaving must set the scale back to 1 or the menu
        // would stand still. There must also be just one photo mode after the changes of scene.
        Assert.Equal((false, 1, 1), (Mouse.IsLocked, Clock.Scale, World.All<PhotoMode>().Length));
    }

    static void ReadBackBothFiles(Pilot pilot)
    {
        var paths = pilot.Screenshots.ConvertAll(shot => shot.Path);
        // The part of the file name before the first underscore tells the two kinds apart.
        Assert.Equal(["Screenshot", "ScreenshotWithoutUI"], paths.Select(path => Path.GetFileName(path).Split('_')[0]));
        // The folder must hold these two files and no others, and sorting by name must give the
        // order in which they were taken.
        Assert.Equal(paths, Directory.GetFiles(Path.Combine(pilot.Machine.DataFolder, "Screenshots")).Order());

        using SKBitmap dressed = SKBitmap.Decode(paths[0]), bare = SKBitmap.Decode(paths[1]);
        Assert.Equal((Display.Size, Display.Size), (new(dressed.Width, dressed.Height), new(bare.Width, bare.Height)));
        Assert.NotEqual(dressed.Bytes, bare.Bytes);
        Assert.True(pilot.Sees("Saved"));

        // What is left without the interface is the world in a window, and nothing at all in a sketch.
        var colours = bare.Pixels.Distinct().Count();
        // With a window the bare picture must hold over 1000 colours. Without one the world is not
        // drawn, so taking the interface away leaves a single colour.
        Assert.True(pilot.HasWindow ? colours > 1000 : colours == 1);
    }
}
