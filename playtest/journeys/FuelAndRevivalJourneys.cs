/*
 * Empties the tank and kills the player, then checks each way back: paying, or watching an
 * advertisement. Money is granted in the step given to Start, so each price can be checked as an
 * exact balance. The deaths come from falls, with the player placed high above the start. The last
 * journey opens a different view during each fall and expects the death panel to replace it.
 */
using Core;
using Lumo.Content.City;

namespace Lumo.Playtest;

public static class FuelAndRevivalJourneys
{
    const string LargeMinimapNote = "Double-click the map";

    [Journey]
    public static void RefuelForMoneyAndThenForAnAdvertisement(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Currency.IncreaseMoney(250));
        var car = pilot.PlazaCar();
        var (tank, pumps) = (car.FuelSystem, Places.FuelStations[0].Pumps.Floor);
        car.Owner.Place = pumps.Offset(-15, 0.1f, 3.2f, yaw: 90);
        pilot.Wait(0.5f).Board(car.Owner);
        // Set once the player is on board, so that the pumps have something to fill.
        tank.CurrentFuelAmount = 0.2f * tank.MaxFuelAmount;

        pilot.DriveAlong([pumps.Offset(0, 0, 3.2f).Position], mph: 12, until: () => pilot.CanReach("Pay 100"));
        pilot.Wait(1).View("fuel-station").Tap(Key.Enter);
        // 250 less the price of 100 leaves 150, and a full tank withdraws the offer. The balance
        // must still be 150 after the free tank below.
        Assert.Equal((150, false), (Currency.MoneyCount, pilot.CanReach("Pay 100")));
        Assert.InRange(tank.CurrentFuelAmount / tank.MaxFuelAmount, 0.99f, 1);

        pilot.Leave().Enter(car.Owner);
        tank.CurrentFuelAmount = 0;
        pilot.Until("the engine dies", () => pilot.Hub.OutOfGas).Click("Free tank").WatchAd();
        Assert.Equal(150, Currency.MoneyCount);
        Assert.InRange(tank.CurrentFuelAmount / tank.MaxFuelAmount, 0.99f, 1);
        pilot.Press(Key.W).Until("the car drives on", () => car.Body.Velocity.Length() > 3, within: 3);
    }

    [Journey]
    public static void AFatalFallWithEachRevival(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Currency.IncreaseMoney(1234));
        var vitals = World.Get<Walker>().Vitals;
        // Raises the limit to 120, which tells the revivals apart: the free one gives 100, the
        // paid one the full 120.
        vitals.RaiseMaxHealth(20);
        // The gas button stands for all the controls here.
        bool ControlsShow() => Canvas.Shows(pilot.Hub.gasButton.Owner.Root);
        void Fall() => pilot.StandAt(Places.PlayerStart.Offset(0, 40, 0)).UntilSees("You are Dead!").Wait(1.5f);

        Fall();
        // Closing the advertisement early must earn nothing: the player stays dead.
        pilot.View("death").Tap(Key.Enter).CloseAd();
        Assert.True(vitals.IsDead && !ControlsShow());

        pilot.Click("Revive for free").WatchAd();
        // Rounded down, so a fraction above 100 still passes.
        Assert.Equal((100, 1234), (MathF.Floor(vitals.Health), Currency.MoneyCount));

        Fall();
        pilot.Click("Pay everything");
        // Paying takes the whole balance, whatever it is: 1234 becomes 0.
        Assert.Equal((120, 0), (vitals.Health, Currency.MoneyCount));
        Assert.True(ControlsShow() && !pilot.Sees("You are Dead!"));
        pilot.WalkTo(Places.PlayerStart.Offset(0, 0, -3).Position);
    }

    [Journey]
    public static void DeathTakesTheScreenBackFromPhotoModeTheMapsAndTheTablet(Pilot pilot)
    {
        pilot.Start(SceneNames.City, () => Currency.IncreaseMoney(300));
        var (vitals, photo) = (World.Get<Walker>().Vitals, World.Get<PhotoMode>());
        bool ControlsShow() => Canvas.Shows(pilot.Hub.gasButton.Owner.Root);

        // P is tapped during the fall, so photo mode is on when death comes.
        pilot.StandAt(Places.PlayerStart.Offset(0, 40, 0)).Tap(Key.P).UntilSees("You are Dead!");
        Assert.False(photo.IsOn || ControlsShow() || pilot.Sees("Drag"));
        // B revives at once, while Enter below needs an advertisement watched to the end.
        pilot.Tap(Key.B);
        Assert.True(!vitals.IsDead && ControlsShow() && !photo.IsOn);

        // High enough above the plaza to land while the map is up.
        pilot.StandAt(Places.PlayerStart.Offset(0, 60, 0)).OpenMap().UntilSees("You are Dead!", within: 3);
        pilot.UntilMapIsLeft().Wait(1).View("death-after-the-map");
        Assert.False(pilot.Sees("Back") || ControlsShow());

        // The panel can't be closed, so Esc does what it does anywhere else: the settings, which Esc closes again.
        pilot.Tap(Key.Escape).Wait(0.5f).View("death-settings");
        Assert.True(pilot.Sees("Resume") && pilot.CanReach("Menu"));
        pilot.Tap(Key.Escape).Wait(0.5f);
        Assert.True(pilot.Sees("You are Dead!") && !pilot.Sees("Resume") && vitals.IsDead);
        pilot.Tap(Key.Enter).WatchAd();
        Assert.True(!vitals.IsDead && ControlsShow());

        // The large minimap gives way as well, and the keys behind the panel show no caps but the settings' one.
        pilot.StandAt(Places.PlayerStart.Offset(0, 40, 0)).Tap(Key.N);
        Assert.True(pilot.Sees(LargeMinimapNote));
        pilot.UntilSees("You are Dead!").Wait(1).View("death-after-the-large-minimap").Tap(Key.N);
        // One reading of the texts serves both checks: the cap for Esc is there, the one for N is
        // not.
        Assert.True(pilot.Texts() is var texts && texts.Contains("Esc") && !texts.Contains("N") && !pilot.Sees(LargeMinimapNote));
        // N opens the large minimap again after the revival, so the N tapped while dead was not
        // stored up.
        pilot.Tap(Key.B).Tap(Key.N);
        Assert.True(!vitals.IsDead && pilot.Sees(LargeMinimapNote));

        // The tablet is put away too, so that the first Esc opens the settings.
        pilot.Tap(Key.N).StandAt(Places.PlayerStart.Offset(0, 40, 0)).Tap(Key.T);
        Assert.True(pilot.Sees("CITY CASH"));
        pilot.UntilSees("You are Dead!").Wait(1).View("death-after-the-tablet");
        Assert.False(pilot.Sees("CITY CASH"));
        pilot.Tap(Key.Escape).Wait(0.5f);
        Assert.True(pilot.Sees("Resume"));
    }
}
