/*
 * Checks the minimap in both its forms, the small corner view and the large one that N toggles:
 * double clicks that set a marker and a route, badges that grow under the mouse, and the layout at
 * several screen sizes. Tests aim by turning a world position into a screen point with
 * View.ToScreen, so the view must already be in the form, size and heading under test when the
 * point is taken. Results are read from Controller, which holds the marker, the route and the
 * cursor, and from the images in the view's ItemLayer.
 */
using Lumo.Content.City;
using Lumo.Kits.Minimap;

namespace Lumo.Tests;

public sealed class MinimapTests : MappedYard
{
    static MinimapController Controller => World.Get<MinimapController>();

    static MinimapView View => World.Get<MinimapView>();

    /// <summary>A wait is a frame, the window 25 of them: it looks for a second click after each of the first 24.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    [InlineData(26, false)]
    public void OnlyASecondClickSoonAfterTheFirstSetsTheMarker(int secondClickAtWait, bool marks)
    {
        // The two clicks fall on different ground, so the test also shows that the marker goes to
        // the second.
        var second = new Vector3(40, 0, 70);

        ClickOnce(View.ToScreen(new(-60, 0, 20)));
        // The second ClickOnce spends one frame on the move and one on the click, so two are taken
        // off. For 24 that means 22 idle frames, then the move, then the click.
        Pilot.Frames(secondClickAtWait - 2);
        ClickOnce(View.ToScreen(second));
        Pilot.Wait(1);

        Assert.Equal((marks, marks), (Controller.marker.IsRunning, Controller.minimapRoutes.IsGuiding));
        // With no marker set, its position must not be near the second click either.
        Assert.Equal(marks, Vector3.Distance(second, Controller.marker.Owner.Position) < 0.1f);

        // The mouse goes there in one frame, and the click comes in the next.
        void ClickOnce(Vector2 point) => Pilot.MoveMouse(point).Press(Key.MouseLeft).Release(Key.MouseLeft).Frames();
    }

    [Fact]
    public void ADoubleClickOnAPlacesBadgeMarksTheSpotThatWasClicked()
    {
        // The offset (4, 0, -3) is 5 metres from the station, so a marker that snapped to the
        // badge's place would fail by far more than the tolerance.
        var clicked = World.Named(Places.FuelStations[1].Name)!.Position.Flat() + new Vector3(4, 0, -3);

        Pilot.Tap(Key.N).AskTheWayTo(clicked).Frames();

        Near.Equal(clicked, Controller.marker.Owner.Position, 0.01f);
        // The route's last point is compared with what OnMap makes of the clicked spot, leaving
        // height out.
        Near.Equal(clicked.OnMap().AtHeight(0), Controller.minimapRoutes.Points[^1].AtHeight(0), 0.01f);
    }

    [Fact]
    public void AClickCutOffByADisableIsForgotten()
    {
        Pilot.ClickAt(View.ToScreen(default));
        Controller.Enabled = false;
        // Two frames are well inside the double-click window, so a first click that was still
        // remembered would pair with the next tap. That tap has to count as a new first click, and
        // the one after it as the second.
        Pilot.Frames(2);
        Controller.Enabled = true;

        Pilot.Tap(Key.MouseLeft);
        Assert.False(Controller.marker.IsRunning);
        Pilot.Tap(Key.MouseLeft);
        Assert.True(Controller.marker.IsRunning);
    }

    [Fact]
    public void TheItemUnderTheMouseIsEnlargedUntilTheMouseIsOnTheMinimapAndOffIt()
    {
        MinimapItem garage = ItemOf(Places.Garage), fuel = ItemOf(Places.FuelStations[0]);
        var size = garage.Size;
        // The player stands 40 metres from the station so that its badge is also within the small
        // view later on.
        Pilot.StandAt(new Place(fuel.Owner.Position.Flat() + new Vector3(40, 0, 0)));

        Pilot.Tap(Key.N).MoveMouse(View.ToScreen(garage.Owner.Position)).Frames(5);
        Assert.Equal((3 * size, size, true), (garage.Size, fuel.Size, Controller.cursor.IsRunning));
        Pilot.MoveMouse(View.ToScreen(fuel.Owner.Position));
        Assert.Equal((size, 3 * size), (garage.Size, fuel.Size));

        // The Key is off the minimap, so the cursor stops, but the badge stays large until the
        // mouse is on the minimap and away from it.
        Pilot.MoveMouse(World.Named("Key")!.Rect.ScreenArea.Centre).Frames();
        Assert.Equal((3 * size, false), (fuel.Size, Controller.cursor.IsRunning));
        Assert.Equal(3 * size * View.ItemScale, DrawnSize(fuel), 0.01f);

        // The badge grown on the large map is drawn at its own size in the corner, until the mouse comes there.
        Pilot.Tap(Key.N);
        Assert.Equal((3 * size, size), (fuel.Size, DrawnSize(fuel)));
        Pilot.MoveMouse(View.ToScreen(fuel.Owner.Position));
        Assert.Equal((3 * size, 3 * size), (fuel.Size, DrawnSize(fuel)));
        // Mirrors the station through the player. With the station at X = 0 and the player at 40
        // this is X = 80, on the view but clear of the badge.
        Pilot.MoveMouse(View.ToScreen(2 * Player.Position - fuel.Owner.Position));
        Assert.Equal((size, size, true), (fuel.Size, DrawnSize(fuel), Controller.cursor.IsRunning));

        static MinimapItem ItemOf(Destination place) => World.Named(place.Name)!.Get<MinimapItem>();

        // Finds the one visible badge that covers the item's point and holds its sprite. Single
        // throws when there is none or more than one, so a hidden or doubled badge also fails the
        // test.
        static float DrawnSize(MinimapItem item) => View.ItemLayer.AllBelow<Image>().Single(badge => badge is { Fade: > 0 }
            && badge.Owner.Name == "Badge" && badge.Rect.ScreenArea.Contains(View.ToScreen(item.Owner.Position))
            && badge.Owner.AllBelow<Image>().Any(picture => picture.Sprite == item.Sprite)).Rect.Size.X;
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    [InlineData(1280, 1024)]
    [InlineData(1000, 1400)]
    [InlineData(720, 1280)]
    public void TheLargeViewIsASquareAsTallAsTheScreenAndTheWholeIslandShowsClearOfItsKey(float width, float height)
    {
        // The large view opens before the size changes, so it has to lay itself out again; two
        // frames are given for that.
        Pilot.Tap(Key.N);
        Display.Size = new Vector2(width, height);
        Pilot.Frames(2);

        Area screen = new(default, Display.Size), square = View.Owner.Parent!.Rect.ScreenArea;
        var key = World.Named("Key")!.Rect.ScreenArea;
        // The side equals the screen's height even where that is wider than the screen, as with
        // 1000 by 1400.
        Assert.Equal(0, Vector2.Distance(new(height), square.Size), 0.1f);
        Assert.Equal(key, key.Intersect(screen));
        // The key stands beside the square from a ratio of 1.3 up. At 1280 by 1024, a ratio of
        // 1.25, the two overlap, but no corner of the island may lie under the key.
        Assert.Equal(width >= height * 1.3f, key.Intersect(square).IsEmpty);
        var (land, corners) = (Island.Land, new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) });
        foreach (var corner in corners.Select(c => land.Centre + new Vector3(c.Item1 * land.Width, 0, c.Item2 * land.Depth) / 2))
        {
            var shown = View.ToScreen(corner);
            Assert.True(screen.Contains(shown) && !key.Contains(shown), $"{corner} of the island shows at {shown}");
        }

        Assert.True(Pilot.CanReach("Close"));
    }

    /// <summary>Where the arrow points on the screen, from the middle of its badge, for a player who faces the yaw.</summary>
    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(false, 90, 0, 1)]
    [InlineData(false, 225, 0, 1)]
    [InlineData(true, 90, 0, 1)]
    [InlineData(true, 0, -1, 0)]
    [InlineData(true, 180, 1, 0)]
    public void TheSmallViewTurnsWithThePlayerAndTheLargeOneLooksTheMapsWay(bool large, float yaw, float x, float y)
    {
        var player = new Place(0, 0, 0, yaw);
        Pilot.StandAt(player);
        if (large)
        {
            Pilot.Tap(Key.N);
        }

        Pilot.Frames();
        var sprite = Player.Get<MinimapItem>().Sprite;
        var arrow = View.ItemLayer.AllBelow<Image>().Last(image => image.Fade > 0 && image.Sprite == sprite).Rect;
        var centre = arrow.ToScreen(Vector2.Zero);
        // ToScreen of the arrow's own up direction, less its centre, gives where it points. Screen
        // X and Y are put into X and Z to use the same comparison as for world points. On the
        // large view north is to the left, so yaw 0 gives (-1, 0).
        Near.Equal(new Vector3(x, 0, y), (arrow.ToScreen(Vector2.UnitY) - centre).AtHeight(0), 0.01f);

        // The way ahead lies where the arrow points, and a click there is a click on that ground.
        var ahead = player.Offset(0, 0, 50).Position;
        var pointed = Vector2.Normalize(View.ToScreen(ahead) - View.ToScreen(player.Position));
        Near.Equal(new Vector3(x, 0, y), pointed.AtHeight(0), 0.01f);
        // The click and the tap at the same point make a double click.
        Pilot.ClickAt(View.ToScreen(ahead)).Tap(Key.MouseLeft);
        Near.Equal(ahead, Controller.marker.Owner.Position, 0.5f);
    }

    [Fact]
    public void ThePlayersArrowLiesOverEverythingAndNoNameLiesUnderIt()
    {
        var (name, park) = View.Names.Single(place => place.Label.Text == "LANTERN PARK");
        // Standing on the park's name and asking the way to that same spot puts arrow, marker and
        // name on top of one another. N is pressed twice, so the check is made in the small view.
        Pilot.StandAt(new Place(park.X, 0, park.Y, 30)).Tap(Key.N).AskTheWayTo(Player.Position).Tap(Key.N).Frames();

        var pictures = View.ItemLayer.AllBelow<Image>().Where(image => image.Owner.Name == "Sprite" && image.Fade > 0).ToArray();
        // The arrow's picture must come last in the layer, after the marker's.
        Assert.Equal(Player.Get<MinimapItem>().Sprite, pictures[^1].Sprite);
        Assert.Contains(pictures, picture => picture.Sprite == Controller.marker.Sprite);
        Assert.Equal(0, name.Fade);
        // From 60 metres south the arrow no longer covers the name, which must show again within
        // the view.
        Pilot.StandAt(new Place(park.X, 0, park.Y - 60, 0)).Frames();
        Assert.Equal(1, name.Fade);
        Assert.True(View.Rect.ScreenArea.Contains(name.Rect.ScreenArea.Centre));
    }

    [Fact]
    public void TheCornersButtonsStandClearOfTheSmallView()
    {
        // A route is set first so that there is one to clear, and the second N returns to the
        // small view.
        Pilot.Tap(Key.N).AskTheWayTo(new Vector3(40, 0, 70)).Tap(Key.N);

        var view = View.Rect.ScreenArea;
        foreach (var button in new[] { "Large map", "Clear route" })
        {
            Assert.True(Pilot.CanReach(button), button);
            Assert.True(World.Named(button)!.Rect.ScreenArea.Intersect(view).IsEmpty, button);
        }
    }
}
