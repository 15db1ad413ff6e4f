/*
 * Drives vehicles into the paint shop and checks who is let in, what is handed back on leaving and
 * which colours are kept. The Shop helper spawns a trigger round the vehicle, the tests then use
 * the picker and the buttons of the display or call the car's own methods. Persistence is checked
 * by opening the yard again and parking a new copy of the same car, which must wear the stored
 * paint.
 */
using Lumo.Content.Templates;

namespace Lumo.Tests;

public sealed class PaintShopTests : CarTest
{
    static readonly Color Green = new(0, 1, 0);
    static readonly Place Exit = new(30, 0, 0, yaw: 90);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingKeepsOrRestoresThePaintAndHandsEverythingBack(bool apply)
    {
        var car = Drive(CarTemplates.Brontrak);
        // Read before entering, while the car still wears its old paint.
        var expected = apply ? Green : car.PaintSystem.Color;
        // One canvas is on and one already off: leaving must restore each to its former state, not
        // switch both on.
        Canvas shown = Rig.Controls.Root.Get<Canvas>(), off = new() { Enabled = false };
        Shop(shop => shop.forDisableCanvases = [shown, off]);
        Assert.True(Hub.inGarage && car.Body.IsKinematic && !shown.Enabled && !Display.Gauges.Active);

        Display.UIColorPicker.onValueChanged.Invoke(Green);
        Pilot.Wait(2);
        (apply ? Display.applyButton : Display.cancelButton).Clicked.Invoke();

        Near.Equal(Exit.Position, car.Owner.Position);
        Assert.Equal((true, false, true), (shown.Enabled, off.Enabled, Display.Gauges.Active));
        // Once the car is outside, the picker must no longer reach it, so black must not show up
        // below.
        Display.UIColorPicker.onValueChanged.Invoke(Color.Black);
        Pilot.Press(Key.W).Wait(2);
        // The exit has a yaw of 90, so driving forwards increases X.
        Assert.True(car.Owner.Position.X > Exit.Position.X + 3, "The car drives off the way that the exit faces.");
        Assert.Equal(expected, car.PaintSystem.Color);

        OpenYard();
        Assert.Equal(expected, Park(CarTemplates.Brontrak).PaintSystem.Color);
    }

    [Fact]
    public void DraggingThePickerStoresOnceASecondAndLosesNothingOnQuitting()
    {
        Drive(CarTemplates.Zevivovor);
        Shop();
        // Collects the distinct stored values, with Clear for nothing stored. A hundred different
        // colours may leave only two of them.
        var stored = new HashSet<Color>();
        for (var frame = 1; frame <= 100; frame++)
        {
            Display.UIColorPicker.onValueChanged.Invoke(new Color(frame / 100f, 0, 0));
            Pilot.Frames();
            stored.Add(SaveStore.Read("zevivovorColor", Color.Clear));
        }

        Assert.Equal(2, stored.Count);
        OpenYard();
        // The colour of frame 100 (100 / 100 = 1) must be stored although the drag never formally
        // ended.
        Assert.Equal(new Color(1, 0, 0), Park(CarTemplates.Zevivovor).PaintSystem.Color);
    }

    [Fact]
    public void ACarFromTheTrafficIsPaintedButNotStored()
    {
        var car = Drive(CarTemplates.ZevivovorGold);
        Shop();
        car.PaintCar(Green);
        car.SaveAndQuitPaintShop();

        Assert.Equal(Green, car.PaintSystem.Color);
        Assert.False(SaveStore.Has("zevivovorColor"));
        // A new copy keeps its factory paint, since nothing was saved for this model.
        Assert.NotEqual(Green, Park(CarTemplates.ZevivovorGold, x: -30).PaintSystem.Color);
    }

    /// <summary>
    /// The first row lacks a driver, the second permission for cars; the helicopter permission set
    /// in both must not help a car.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEmptyCarOrOneOfTheWrongKindStaysOutside(bool driven, bool carMayUse)
    {
        var car = driven ? Drive(CarTemplates.Morvane) : Park(CarTemplates.Morvane);
        Shop(shop => (shop.CarMayUse, shop.HelicopterMayUse) = (carMayUse, true));
        Assert.False(car.isInGarage || Hub.inGarage);
    }

    [Fact]
    public void AGliderThatRollsInWhileItsPilotClimbsOutStaysOutside()
    {
        var glider = GliderTemplates.City.Spawn(new Place(Vector3.Zero));
        Pilot.Board(glider).Tap(Key.F);
        // The glider still counts as ridden while its pilot is leaving, which is the moment under
        // test.
        Assert.True(Hub is { Phase: RidePhase.Leaving, gliding: true });

        Shop(shop => (shop.GliderMayUse, shop.paintShopGliderExitPoint) = (true, shop.PaintShopExitPoint));

        Assert.False(Hub.inGarage);
    }

    [Fact]
    public void AMonsterTruckHasItsOwnBoothAndLeavesItsTrailerOutside()
    {
        var car = Drive(CarTemplates.Brontrak);
        // The bay lies at z = -30, away from the ordinary booth at z = 20, so the position tells
        // which one was used.
        var (trailer, bay) = (car.Owner.AddChild("trailer"), World.Spawn(new SceneObject("Bay", new Place(0, 0, -30))));
        (car.Owner.Name, car.CarCamStateSystem.isHugeVehicle) = ("car_MonsterTruck(Clone)", true);

        Shop(shop => shop.paintShopMonsterEnterPoint = bay);
        Assert.Equal((bay.Position, false), (car.Owner.Position, trailer.Active));

        car.CancelAndQuitPaintShop();
        Assert.True(trailer.Active);
    }

    [Fact]
    public void ACarTurnsLeftInTheBoothAndWithoutAnExitLeavesAtTheFallbackPoint()
    {
        var car = Drive(CarTemplates.Zevivovor);
        // Entered directly, without a shop object, so no exit point is known.
        car.PortalToPaintShop(new Vector3(0, 0, 20));
        Pilot.Frames(29);
        car.UpgradeCar();
        car.SaveAndQuitPaintShop();

        Near.Equal(new Vector3(-80, -1.5f, -8), car.Owner.Position);
        // The car has turned 30 degrees left from a heading of 115 while in the booth.
        Assert.Equal(115 - 30, car.Owner.Rotation.Heading(), 0.1f);
    }

    /// <summary>Opens a paint shop round the car.</summary>
    void Shop(Action<v_car_enter_paintshop>? setUp = null)
    {
        var shop = new v_car_enter_paintshop
        {
            CarMayUse = true,
            PaintShopEnterPoint = World.Spawn(new SceneObject("Booth", new Place(0, 0, 20))),
            PaintShopExitPoint = World.Spawn(new SceneObject("Exit", Exit)),
        };
        // Runs before the spawn, so a test's changes are in place when the trigger first meets the
        // car.
        setUp?.Invoke(shop);
        World.Spawn(new SceneObject("Shop").With(new BoxCollider { Size = new(4), IsTrigger = true }, shop));
        // Gives the trigger time to notice the vehicle.
        Pilot.Frames(3);
    }
}
