/*
 * Plays the physical map as a player would, with keys, mouse and fingers, and checks the camera's
 * flight, panning and zoom, the pins and their card, and the return of players and cars that leave
 * the land. A typical test opens the map through Pilot, acts, lets game time pass and then reads
 * the map camera through Eye. GroundAt turns a screen point into a spot on the ground, so a drag
 * can be judged in metres. Arrivals and returns are counted through static events, so a handler
 * must be added before the key that starts the flight.
 */
using Lumo.Content.City;
using Lumo.Content.Templates;
using Lumo.Kits.Minimap;

namespace Lumo.Tests;

public sealed class PhysicalMapTests : MappedYard
{
    static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// Read afresh at each use, so a test that compares two moments has to keep the earlier value
    /// in a local.
    /// </summary>
    Vector3 Eye => Pilot.MapEye.Position;

    [Fact]
    public void LeavingDuringTheFlightUpNeverArrivesAndImpatienceChangesNothing()
    {
        // The shown items are copied into a set before the first key, so the later comparison is
        // with the state before the map and ignores order.
        var (arrivals, returns, before) = (0, 0, Canvas.Shown.ToArray().ToHashSet());
        PhysicalMapCameraController.OnCameraInMapPosition += () => arrivals++;
        PhysicalMapCameraController.OnCameraInPlayerPosition += () => returns++;

        // The first M starts the flight up and the second turns it back. Escape and the third M
        // come on the way down and must neither start a new flight nor cause a second return.
        Pilot.Tap(Key.M).Tap(Key.M).Tap(Key.Escape).Tap(Key.M).Wait(3);

        Assert.Equal(0, Pilot.MapEye.Forward.AngleTo(Rig.Camera.Owner.Forward), 0.5f);
        Assert.Equal((0, 1), (arrivals, returns));
        Assert.Same(Rig.Camera.Owner, Camera.Main!.Owner);
        Assert.Equal(before, Canvas.Shown.ToArray().ToHashSet());
        Assert.False(InputHold.IsActive);
    }

    [Fact]
    public void TheGroundFollowsADragThenGlidesToRestAtItsHeightWhereverItGoes()
    {
        Pilot.OpenMap();
        var (grabbed, to) = (GroundAt(Middle), Middle + new Vector2(200, 0));

        Pilot.Drag(Middle, to);
        // The spot picked up at the middle must lie under the pointer 200 pixels further right,
        // give or take 10 metres.
        Near.Equal(grabbed, GroundAt(to), 10);
        var released = Eye;
        Pilot.Wait(2);
        var rest = Eye;
        // The camera looks along +X, so the right of the screen is -Z. Dragging the ground to the
        // right sends the camera towards +Z, and the glide must go on that way after the release.
        Assert.True(rest.Z > released.Z + 10);
        // A second later the position must be exactly the same, which a glide that merely slows
        // down would not pass.
        Assert.Equal(rest, Pilot.Wait(1).MapEye.Position);

        // Each drag pulls the ground left and down, which moves the view towards -Z and +X, that
        // is south and east.
        for (var i = 0; i < 4; i++)
        {
            Pilot.Drag(new Vector2(1000, 600), new(200, 100));
        }

        // No shore holds it: the view goes out to sea beyond the island's south-east, and stays as high.
        var beyond = GroundAt(Middle);
        Assert.True(beyond.X > Island.Land.East && beyond.Z < Island.Land.South, $"the view is over {beyond}");
        Assert.Equal(rest.Y, Eye.Y);
    }

    [Fact]
    public void AFingerLeftDownAfterAPinchPansOnlyByItsOwnMovement()
    {
        var map = World.Get<PhysicalMapCameraController>();
        Pilot.OpenMap();
        // The pinch spreads from 100 to 300 pixels apart. Finger 2 then lifts and two frames pass,
        // so the eye is stored after the change from two fingers to one.
        Fingers(Middle, Middle + new Vector2(100, 0));
        Fingers(Middle - new Vector2(100, 0), Middle + new Vector2(200, 0));
        Pilot.Send(InputEvent.Finger(2, Middle + new Vector2(200, 0), down: false)).Frames(2);

        var (before, share) = (Eye, map.smoothSpeed);
        // Finger 1 was last at (540, 360) and goes to (540, 400). Those 40 pixels up must move the
        // eye by 40 * smoothSpeed towards -X, with no jump left over from where the pair's middle
        // was.
        Pilot.Send(InputEvent.Finger(1, Middle - new Vector2(100, -40), down: true)).Frames();
        Near.Equal(before + new Vector3(-40 * share, 0, 0), Eye, 0.01f);

        void Fingers(Vector2 first, Vector2 second) => Pilot.Send(InputEvent.Finger(1, first, down: true))
            .Send(InputEvent.Finger(2, second, down: true)).Frames();
    }

    [Fact]
    public void ADragDuringTheFlightUpLeavesTheFlightAloneAndGlidesOnAfterTheArrival()
    {
        var (map, arrivals) = (World.Get<PhysicalMapCameraController>(), 0);
        PhysicalMapCameraController.OnCameraInMapPosition += () => arrivals++;

        // The flight takes two seconds, so this drag begins 1.5 seconds into it, while the camera
        // is still on its way.
        Pilot.Tap(Key.M).Wait(1.5f).Drag(Middle - new Vector2(0, 300), Middle + new Vector2(0, 300));
        Assert.Equal(0, arrivals);
        Pilot.Until("the camera arrives", () => arrivals == 1, within: 1);
        // The camera must first arrive at its set place, untouched by the drag. The glide that the
        // upward drag earned shows only afterwards, as a move towards -X.
        Near.Equal(map.mapCameraPosition.LocalPosition, Pilot.MapEye.LocalPosition, 0.01f);

        Pilot.Wait(1);
        Assert.True(Eye.X < map.mapCameraPosition.Position.X - 10, $"the camera rests at {Eye}");
    }

    [Fact]
    public void TheCameraTurnsInHalfASecondAndTheMarkersComeWithItsArrivalTwoSecondsOn()
    {
        var (asked, arrivals, arrival) = (Clock.Now, 0, 0f);
        PhysicalMapCameraController.OnCameraInMapPosition += () => (arrivals, arrival) = (arrivals + 1, Clock.Now);
        // The marker's own object is found in the world because its pin may not exist yet when the
        // test wants to click there.
        var head = World.Get<PhysicalMapItemsController>().items.SelectMany(item => item.AllBelow<PhysicalMapItemProperties>())
            .First(point => point.teleportPointName == "Harbour").Owner;

        Pilot.Tap(Key.M).Wait(0.5f);
        Assert.Equal(90, Pilot.MapEye.Forward.Heading(), 0.01f);
        Pilot.Wait(1.1f);
        // This is 1.6 seconds after the key. A pin that does not exist and one that exists but is
        // not shown both pass.
        Assert.False(World.Named("Harbour pin") is { } early && Canvas.Shows(early));
        Pilot.ClickAt(Camera.Main!.View.ToScreen(head.Position).AsVector2());
        Assert.False(World.Get<PhysicalMapItemsController>().itemPanel.Owner.Active);

        // The extra frame after the arrival gives the pins time to appear before they are checked.
        Pilot.Until("the camera arrives", () => arrivals == 1, within: 1).Frames();
        Assert.Equal(2, arrival - asked, 2f / Clock.FramesPerSecond);
        Assert.All(Places.TeleportPoints, place => Assert.True(Canvas.Shows(World.Named($"{place.Name} pin")!), place.Name));
        Pilot.ClickAt(Pilot.PinOf("Harbour"));
        Assert.Equal("Harbour", World.Get<PhysicalMapItemPanel>().header.Text);
    }

    [Fact]
    public void TheMapLooksAlongPlusXAndTheLargeMinimapPutsTheSameWayUp()
    {
        Pilot.OpenMap();
        Assert.Equal(90, Pilot.MapEye.Forward.Heading(), 0.01f);
        Assert.Equal(44, Pilot.MapEye.Rotation.Angles().X, 0.01f);
        var (here, east) = (GroundAt(Middle), GroundAt(Middle) + Vector3.Right * 50);
        // The difference of two screen points gives the direction in which east runs on the map.
        // Both must be taken before the map is left, as they depend on the main camera.
        Vector2 onTheMap = Camera.Main!.View.ToScreen(east).AsVector2() - Camera.Main.View.ToScreen(here).AsVector2();

        Pilot.Tap(Key.M).UntilMapIsLeft().Tap(Key.N);
        var minimap = World.Get<MinimapView>();
        Vector2 onTheMinimap = minimap.ToScreen(east) - minimap.ToScreen(here);
        Assert.True(onTheMap.Y > 0 && MathF.Abs(onTheMap.X) < 1, $"east shows at {onTheMap} on the map");
        // Both directions are made unit length, so the dot product is the cosine of the angle
        // between them; 0.9999 allows about 0.8 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(onTheMap), Vector2.Normalize(onTheMinimap)) > 0.9999f);
    }

    [Fact]
    public void TheBackButtonNamesTheMapsOwnKeyWhateverShows()
    {
        Pilot.OpenMap();
        var cap = World.Get<PhysicalMapCameraController>().exitPhysicalMapButton.Owner.AllBelow<Label>().Last();
        Assert.Equal("M", cap.Text);
        Pilot.ClickAt(Pilot.PinOf("Harbour")).Frames();
        Assert.Equal("M", cap.Text);
        // With a card open, Escape closes the card alone and the map stays.
        Pilot.Tap(Key.Escape);
        Assert.True(Pilot.MapEye.Active);
        Assert.False(World.Get<PhysicalMapItemsController>().itemPanel.Owner.Active);
    }

    [Fact]
    public void FingersAndTheWheelZoomBetweenTheLimitsWithoutPanning()
    {
        var top = Pilot.OpenMap().MapEye.Position;

        // The fingers go from 100 to 400 and back to 300 pixels apart, a net spread of 200, and
        // the camera comes down 20. X and Z must not change although the middle between the
        // fingers moves.
        Fingers(apart: 100, down: true);
        Fingers(apart: 400, down: true);
        Fingers(apart: 300, down: true);
        Fingers(apart: 300, down: false);
        Pilot.Wait(1);

        Near.Equal(top - Vector3.Up * 20, Eye, 0.01f);
        // Far more scrolling than needed is sent each way, so the height must stop exactly at 30
        // and at 150.
        Assert.Equal(30, Pilot.Scroll(50).Wait(1).MapEye.Position.Y);
        Assert.Equal(150, Pilot.Scroll(-50).Wait(1).MapEye.Position.Y);

        void Fingers(float apart, bool down) => Pilot.Send(InputEvent.Finger(1, Middle, down))
            .Send(InputEvent.Finger(2, Middle + new Vector2(apart, 0), down)).Frames();
    }

    [Fact]
    public void TheCardStaysOnTheScreenAndShieldsTheMarkersBehindIt()
    {
        Pilot.OpenMap().ClickAt(Pilot.PinOf("Harbour"));
        var card = World.Get<PhysicalMapItemPanel>();
        Assert.Equal(card.Rect.ScreenArea, card.Rect.ScreenArea.Intersect(new Area(default, Display.Size)));

        // Puts the card's button right over the Downtown pin. If the click went through to the
        // pin, the trip would not end at the Harbour.
        card.Rect.Position += Pilot.PinOf("Downtown") - card.button.Rect.ScreenArea.Centre;
        Pilot.Click("Teleport").Wait(1).UntilMapIsLeft();

        Near.Equal(World.Named("Harbour")!.Position, Player.Position, 0.5f);
    }

    [Fact]
    public void EveryPinCanBeTappedAsTheMapOpens()
    {
        Pilot.OpenMap();
        foreach (var place in Places.TeleportPoints)
        {
            // The negative growth shrinks the screen area, so a pin must keep 30 pixels from its
            // edges.
            Assert.True(new Area(default, Display.Size).Grown(-30).Contains(Pilot.PinOf(place.Name)), place.Name);
            Pilot.ClickAt(Pilot.PinOf(place.Name));
            Assert.Equal(place.Name, World.Get<PhysicalMapItemPanel>().header.Text);
            // An open card shields the pins behind it, so it is closed before the next one is
            // tapped.
            Pilot.Click("Close card");
        }
    }

    [Fact]
    public void TheDialOfACarBoardedUnderTheMapWaitsForTheReturn()
    {
        var car = CarTemplates.Zevivovor.Spawn(new Place(10, 0, 0));
        // The map opens while the player is still getting in, so the seat is taken with the map
        // showing.
        Pilot.StandBeside(car).StartEntering(car).OpenMap().UntilSeated().Wait(0.5f);
        Assert.False(Pilot.Sees("MPH"));

        Pilot.Tap(Key.M).UntilMapIsLeft();
        Assert.True(Pilot.Sees("MPH"));
    }

    [Fact]
    public void CarsThatSinkTogetherComeBackSideBySide()
    {
        SceneObject[] cars = [.. Enumerable.Range(0, 3).Select(i => CarTemplates.Brontrak.Spawn(new Place(400, -3, 10 * i)))];
        Pilot.Wait(2);

        // Distances are sorted because the test does not care which car gets which bay, just that
        // they stand 5 metres apart.
        var bays = cars.Select(car => (car.Position - Places.Quay.Place.Position).Length()).Order();
        Assert.Equal([0, 5, 10], bays.Select(metres => MathF.Round(metres)));
    }

    /// <summary>
    /// The first row drops into the sea, 60 metres down at 30 metres a second, about two of the
    /// three seconds allowed. The others start beyond a side or above the top of the world.
    /// </summary>
    [Theory]
    [InlineData(400, 60, 0)]
    [InlineData(-630, 200, 0)]
    [InlineData(0, 200, 630)]
    [InlineData(0, 610, 0)]
    public void TheSeaAndTheEdgesOfTheWorldReturnAFallingPlayerUnhurt(float x, float y, float z)
    {
        Player.Position = new Vector3(x, y, z);
        Player.Get<Body>().Velocity = Vector3.Down * 30;

        // The extra second lets any harm from the landing show before health is read.
        Pilot.Until("the player is back", () => Vector3.Distance(Player.Position, Places.Quay.Place.Position) < 6, within: 3)
            .Wait(1);

        Assert.Equal(Hub.charCtrl.Vitals.MaxHealth, Hub.charCtrl.Vitals.Health);
    }

    /// <summary>
    /// Follows the ray through the pixel to the plane Y = 0. From a height of 100 with a direction
    /// Y of -0.5 the quotient is -200, so the result lies 200 along the ray. The ray must point
    /// downwards: a level one divides by zero, and a rising one gives a point behind the camera.
    /// </summary>
    static Vector3 GroundAt(Vector2 pixel)
    {
        var view = Camera.Main!.View;
        var direction = view.DirectionThrough(pixel);
        return view.Position - direction * (view.Position.Y / direction.Y);
    }
}
