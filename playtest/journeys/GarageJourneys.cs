/*
 * Buys, paints, upgrades and sells vehicles in the garage, then checks that the city gets the same
 * vehicle with the same paint and performance. A journey sets its purse and vehicles first,
 * through AsNewPlayer or Saves.Owning, and moves between scenes by the game's own buttons. Paint
 * is compared as a colour on the vehicle and, by ShowsPictureInPaint, as pixels in its picture.
 * TopSpeed measures a car on the airstrip, before and after an upgrade.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Garage;
using Lumo.Kits.Minimap;

namespace Lumo.Playtest;

public static class GarageJourneys
{
    /// <summary>
    /// Looked up at each use, because the vehicle on show changes while browsing.
    /// </summary>
    static VehicleControl OnShow => World.Get<VehicleControl>();

    [Journey]
    public static void SpendTheGrantPaintTheCarCallItUpAndDriveIt(Pilot pilot)
    {
        pilot.AsNewPlayer().Start(SceneNames.Garage).UntilSees("Welcome").Wait(1).View("garage-welcome");
        Assert.Equal(10000, Currency.MoneyCount);
        Assert.False(pilot.CanReach("Paint"));

        // The first purchase takes the whole 10000, so the second Buy has nothing to pay with and
        // Brontrak can't be selected.
        pilot.Click("Buy").UntilSees("It's yours").Click("Brontrak").Click("Buy");
        Assert.Equal(0, Currency.MoneyCount);
        Assert.False(pilot.CanReach("Select"));

        pilot.Click("Zevivovor").Click("Paint").PickHue(0.85f).Wait(1).View("garage-paint").Click("Apply");
        var paint = OnShow.PaintSystem.Color;
        Assert.True(ShowsPictureInPaint(VehicleName.Zevivovor, paint));

        // What the city shows only once is not this journey's subject.
        Saves.Returning();
        pilot.Click("Select").UntilScene(SceneNames.City).Wait(1);
        // Kept so that the call-up can be shown to replace this car and not add a second one.
        var parked = pilot.PlazaCar();
        Assert.Equal(paint, parked.PaintSystem.Color);

        // The mouse is left lying where another vehicle's card opens.
        var elsewhere = pilot.Tap(Key.V).PointOn("Glider");
        // The card's position is found with the call-up open, then the mouse goes there with it
        // closed. Enter must still bring the selected car and not the glider under the pointer.
        pilot.Tap(Key.Escape).MoveMouse(elsewhere);
        pilot.Tap(Key.V).UntilSees("SELECT").View("call-up");
        Assert.True(ShowsPictureInPaint(VehicleName.Zevivovor, paint));
        pilot.Tap(Key.Enter).Wait(1).View("called-up");
        var car = pilot.PlazaCar();
        Assert.NotNull(car.Owner.Find<MinimapItem>());
        Assert.False(parked.Exists());
        Assert.Equal(paint, car.PaintSystem.Color);

        var from = car.Owner.Position;
        // V must do nothing from the driver's seat, and W must still drive the car.
        pilot.Board(car.Owner).Tap(Key.V).Hold(Key.W, 1.5f);
        Assert.False(pilot.Sees("SELECT"));
        Assert.True(Vector3.Distance(from, car.Owner.Position) > 3);

        pilot.BrakeToAStop().Leave().Click("Call-up").Click("Glider").Click("To the garage").UntilScene(SceneNames.Garage);
        pilot.UntilSees("Select");
        Assert.Equal(paint, OnShow.PaintSystem.Color);
        Assert.InRange(Currency.MoneyCount, 0, 500);
    }

    /// <summary>A first visit to the city from its outskirts keeps that start until the tour has been seen.</summary>
    [Journey]
    public static void TheCarSelectedInTheGarageWaitsBesideThePlayer(Pilot pilot)
    {
        pilot.AsNewPlayer().Start(SceneNames.Menu).Click("Understood").Click("Close");
        pilot.Click(Places.Plaza.Name).Click("City").UntilScene(SceneNames.City).Wait(1);
        // Escape ends the tour, which a new player sees first and which keeps the settings out of
        // reach.
        pilot.Tap(Key.Escape).Click("Settings").Click("Menu").UntilScene(SceneNames.Menu);
        pilot.Click("Garage").UntilScene(SceneNames.Garage).UntilSees("Welcome").Wait(1).Click("Buy").UntilSees("It's yours");
        pilot.Click("Select").UntilScene(SceneNames.City).Wait(1);
        Assert.True(Vector3.Distance(pilot.Player.Position, Places.Outskirts.Place.Position) < 1);

        var car = pilot.PlazaCar().Owner;
        // Near enough to walk to, but no closer than the clearance, so the car doesn't stand on
        // the player.
        Assert.InRange(Vector3.Distance(car.Position, pilot.Player.Position), Kerbside.Clearance, 15);
        pilot.Enter(car);
    }

    [Journey]
    public static void UpgradeTopSpeedAndOutrunTheOldCar(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Saves.Owning(money: 1000, VehicleName.Zevivovor));
        Assert.Equal(60, pilot.TopSpeed(), tolerance: 1f);

        pilot.Start(SceneNames.Garage).Click("Upgrades");
        // Read here and not taken to be 1000, so that only the upgrade's price of 600 is tested.
        var balance = Currency.MoneyCount;
        pilot.Click("Top speed").Tap(Key.Enter).UntilSees("600$").Wait(1).View("garage-upgrades");
        Assert.Equal(balance - 600, Currency.MoneyCount);

        pilot.Tap(Key.Escape).Click("City").UntilScene(SceneNames.City);
        Assert.Equal(80, pilot.TopSpeed(), tolerance: 1f);
    }

    [Journey]
    public static void SellACarAndFindItForSaleNextTime(Pilot pilot)
    {
        pilot.Start(SceneNames.Menu, () => Saves.Owning(money: 500, VehicleName.Quessanti));
        pilot.Click("Garage").UntilScene(SceneNames.Garage).Click("Quessanti").Wait(1.2f).View("garage");
        Assert.True(pilot.Sees("Owned") && !pilot.Sees("30000"));
        pilot.Click("Sell").Frames(2);
        Assert.False(pilot.CanReach("Upgrades") || pilot.Sees("Owned"));
        Assert.True(pilot.Sees("30000"));

        // A new start reads the sale from the save: 500 plus the full price of 30000 makes 30500.
        pilot.Start(SceneNames.Garage).Click("Quessanti").UntilSees("30500");
        Assert.True(pilot.CanReach("Buy"));
        Assert.False(pilot.CanReach("Select"));
    }

    [Journey]
    public static void BrowseByGamepadAndLeaveInTheHelicopter(Pilot pilot)
    {
        pilot.Start(SceneNames.Garage, () => Saves.Owning(money: 60200, VehicleName.Zevivovor)).UntilSees("Select");
        // The first exhibit is already on show, so each tap to the right brings the next. The loop
        // ends on the last one, the helicopter, which the rest of the journey buys.
        foreach (var exhibit in Exhibit.All.Skip(1))
        {
            pilot.Tap(Key.PadRight).Wait(1).View($"garage-{exhibit.Name.ToLowerInvariant()}");
            // Single also proves that the previous exhibit is gone.
            Assert.Equal(exhibit.Name, Assert.Single(World.All<VehicleControl>().ToArray()).DisplayName);
        }

        pilot.Tap(Key.PadRightStickClick).Wait(0.2f).View("garage-view");
        var heading = OnShow.Owner.Rotation;
        pilot.Wait(0.5f);
        // In the view the vehicle stands still by itself, so the turns below come from the input
        // alone.
        Assert.Equal(heading, OnShow.Owner.Rotation);
        // Left turns the vehicle here and no longer changes the exhibit.
        pilot.Hold(Key.PadLeft, 0.5f);
        Assert.NotEqual(heading, OnShow.Owner.Rotation);

        heading = OnShow.Owner.Rotation;
        pilot.Drag(new Vector2(500, 300), new Vector2(800, 300));
        Assert.NotEqual(heading, OnShow.Owner.Rotation);

        // Back from the view, buy, paint, the next swatch, apply.
        pilot.Tap(Key.PadB).Tap(Key.PadA).Tap(Key.PadY).Tap(Key.PadRight).Tap(Key.PadA);
        var livery = OnShow.PaintSystem.Color;

        // Upgrades, down to the height, buy it, back, select.
        pilot.Tap(Key.PadX).Tap(Key.PadDown).Tap(Key.PadDown).Tap(Key.PadA).Tap(Key.PadB).Tap(Key.PadA);

        pilot.UntilScene(SceneNames.City).Wait(1).View("plaza-helicopter");
        var helicopter = Assert.Single(World.All<v_helicopter_control>().ToArray());
        Near.Equal(Places.StartAircraft.Position, helicopter.Owner.Position, 0.5f);
        // Both purchases must reach the city: the paint applied and the height limit of 30.
        Assert.Equal((livery, 30f), (helicopter.PaintSystem.Color, helicopter.EffectiveHeight));
    }

    /// <summary>The most that the plaza's car reaches down the airstrip.</summary>
    static float TopSpeed(this Pilot pilot)
    {
        var car = pilot.EnterCarAt(Places.Airstrip.Place.Offset(0, 0, 12)).Owner.Get<CarController>();
        var fastest = 0f;
        // Keeps the highest speed of all the frames, since the speed at the end of the run may be
        // lower.
        pilot.AfterFrame = () => fastest = MathF.Max(fastest, car.CurrentSpeed);
        // Hold runs to its end before the assignment, so the callback sees the whole run and is
        // then removed.
        pilot.Hold(Key.W, 9).AfterFrame = null;
        return fastest;
    }

    /// <summary>Whether a card shows the vehicle's picture, and a good part of that is in the paint.</summary>
    static bool ShowsPictureInPaint(VehicleName model, Color paint)
    {
        var portrait = Exhibit.Of(model).Portrait;
        var shown = World.All<Image>().ToArray()
            .Any(image => image.Sprite is TextureSprite { Texture: var texture } && texture == portrait);
        // Scaled to length 1, a colour keeps its hue and loses its brightness, so shaded parts
        // count too: (200, 0, 0) and (90, 0, 0) both become (1, 0, 0).
        var hue = Vector3.Normalize(new(paint.R, paint.G, paint.B));
        var pixels = portrait.Pixels;
        var inPaint = 0;
        // Four values make one pixel, and the fourth is not compared.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var rgb = new Vector3(pixels[i], pixels[i + 1], pixels[i + 2]);
            // Black has no direction to normalise, so it is left out. A dot product above 0.99
            // allows about 8 degrees between the two colours.
            inPaint += rgb != Vector3.Zero && Vector3.Dot(Vector3.Normalize(rgb), hue) > 0.99f ? 1 : 0;
        }

        // Length / 4 is the number of pixels and a twentieth of that is 5 %: a picture of 100 by
        // 100 needs more than 500 in the paint.
        return shown && inPaint > pixels.Length / 4 / 20;
    }
}
