/*
 * Checks painting in the garage: what Apply stores, what cancelling discards and how the vehicle
 * on show turns meanwhile. The tests click through the panels and compare the picker, the save
 * store and the vehicle on show.
 */
namespace Lumo.Tests;

public sealed class GaragePaintTests : GarageTest
{
    static bool TurnsByItself => World.Get<RotateObjectBySwipe>() is { staticRotating: true, inSwipeMode: false };

    /// <summary>
    /// The keys of the Helicopter and the Glider begin with a capital, the others do not; the exact
    /// spelling matters to saved games.
    /// </summary>
    [Theory]
    [InlineData(VehicleName.Zevivovor, "zevivovorColor")]
    [InlineData(VehicleName.Morvane, "morvaneColor")]
    [InlineData(VehicleName.Brontrak, "brontrakColor")]
    [InlineData(VehicleName.Quessanti, "quessantiColor")]
    [InlineData(VehicleName.Helicopter, "HelicopterColor")]
    [InlineData(VehicleName.Glider, "GliderColor")]
    public void AppliedPaintIsStoredForTheCityAndWornByTheNextCopy(VehicleName model, string key)
    {
        Open(money: 0, model);
        Pilot.Click($"{model}").Click("Paint").Click("Blue");
        var picked = World.Get<ColorPicker>().Color;

        // Choosing the vehicle again puts a new copy on show, which must load the stored paint.
        Pilot.Click("Apply").Click($"{model}");
        Assert.Equal((picked, picked), (SaveStore.Read(key, Color.Clear), OnShow.PaintSystem.Color));
    }

    [Fact]
    public void ApplyStoresNeitherAnUnpickedNorACancelledColour()
    {
        Open(money: 0, VehicleName.Zevivovor);
        Pilot.Click("Paint").Click("Apply");
        var factory = OnShow.PaintSystem.Color;

        // Red is picked but left by Back, so the later Apply has nothing to store.
        Pilot.Click("Paint").Click("Red").Click("Back").Click("Paint").Click("Apply");
        Assert.Equal(factory, OnShow.PaintSystem.Color);
        Assert.False(SaveStore.Has("zevivovorColor"));
    }

    [Fact]
    public void TheVehicleStandsStillForThePainterHoweverOftenItWasBought()
    {
        Open(money: 10000);
        // Selling returns the whole price, so 10000 is enough to buy twice.
        Pilot.Click("Buy").Click("Sell").Click("Buy").Click("Paint");
        var heading = OnShow.Owner.Rotation;
        var square = World.Get<ColorPicker>().saturationValue.Rect.ScreenArea;
        // A drag on the picker must not be taken for a swipe that turns the vehicle.
        Pilot.Drag(square.Centre, square.Min).Wait(0.2f);
        Assert.Equal(heading, OnShow.Owner.Rotation);

        Pilot.Click("Apply");
        Assert.True(TurnsByItself);
    }
}
