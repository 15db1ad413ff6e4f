/*
 * Drives vehicles into the paint booths and checks which colours last. Picking a hue changes the
 * vehicle at once as a preview; applying keeps it and Esc drops it. Starting the city again then
 * shows what was saved: the paint of the car and the helicopter stays, the boat's does not.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class PaintShopJourneys
{
    [Journey]
    public static void PaintACarAndTheHelicopterAndFindThemSoNextTime(Pilot pilot)
    {
        var car = pilot.Start(SceneNames.City).EnterCarAt(Places.PaintShop.Exit.Offset(0, 0, 0, yaw: 180));
        var factory = car.PaintSystem.Color;
        pilot.IntoTheBooth(Key.W).PickHue(0.9f).Wait(2.4f).View("paint-shop");
        var chosen = car.PaintSystem.Color;
        Assert.NotEqual(factory, chosen);
        Assert.False(pilot.CanReach("Gas"));

        // After the first visit the car has its back to the booth, so it goes in again in reverse.
        pilot.Click("Apply").Wait(0.5f).IntoTheBooth(Key.S).PickHue(0.2f);
        Assert.NotEqual(chosen, car.PaintSystem.Color);
        // Leaves without applying. The final comparison expects the first hue, so this second one
        // must not be saved.
        pilot.Tap(Key.Escape).Wait(0.5f);
        Assert.True(pilot.CanReach("Gas"));
        pilot.Leave();

        var helicopter = World.Get<v_helicopter_control>();
        helicopter.Owner.Place = Places.AirPaintShop.Exit.Offset(0, 0, -12, yaw: 180);
        // The helicopter has to be off the ground before W can fly it into the booth.
        pilot.Board(helicopter.Owner).Press(Key.Space)
            .Until("the helicopter lifts", () => helicopter.Owner.Position.Y > 0.5f).Release(Key.Space)
            .IntoTheBooth(Key.W).PickHue(0.6f).Wait(3).View("airfield-paint-shop").Tap(Key.PadA);
        var livery = helicopter.PaintSystem.Color;
        Assert.True(pilot.CanReach("Forward"));

        pilot.Start(SceneNames.City);
        Assert.Equal((chosen, livery), (pilot.PlazaCar().PaintSystem.Color, World.Get<v_helicopter_control>().PaintSystem.Color));
    }

    [Journey]
    public static void PaintTheBoatForOneOuting(Pilot pilot)
    {
        pilot.Start(SceneNames.City);
        var boat = World.Get<v_boat_control>();
        var factory = boat.PaintSystem.Color;
        pilot.Board(boat.Owner);
        // Moves the boat to the slip but keeps its own height, so that it stays at the water's
        // level.
        boat.Owner.Place = new Place(Places.BoatSlip.Exit.Position with { Y = boat.Owner.Position.Y });

        var shown = ShownCanvases();
        pilot.IntoTheBooth(Key.W).UntilSees("Apply Changes").PickHue(0.3f).Wait(3).View("boat-slip");
        Assert.Equal(["Look", "Tour", "Vehicle display(Clone)"], ShownCanvases());

        pilot.Tap(Key.Enter).Wait(0.5f);
        Assert.Equal(shown, ShownCanvases());
        Assert.False(pilot.Hub.inGarage);
        Assert.NotEqual(factory, boat.PaintSystem.Color);

        pilot.Start(SceneNames.City);
        Assert.Equal(factory, World.Get<v_boat_control>().PaintSystem.Color);
    }

    /// <summary>
    /// Sorted by name, so that two lists can be compared whatever order the canvases were shown in.
    /// </summary>
    static string[] ShownCanvases() => [.. Canvas.Shown.ToArray().Select(canvas => canvas.Owner.Name).Order()];
}
