/*
 * Puts a pump trigger at each fuel station and adds a notice for an empty tank. They all hold the
 * one popup made in AddTo, so its root and pay button are shared between stations.
 */
using Lumo.Content.Screens;

namespace Lumo.Content.City;

/// <summary>The zones under the fuel stations' canopies, and the one popup that they share.</summary>
public static class FuelPumps
{
    /// <summary>
    /// Also the price of a fill-up, as Pump passes it on as fillUpCost: changing it alters both the
    /// popup's figure and the cost.
    /// </summary>
    public const int FullTank = 100;

    public static void AddTo(Scene scene, vVehicleUser hub)
    {
        var popup = new FuelPopup(hub, FullTank);
        scene.Add(popup.Root);
        scene.Add("Out of fuel", Notice(hub, popup));
        foreach (var station in Places.FuelStations)
        {
            scene.Add(new SceneObject(station.Name).With(Pump(station.Pumps, popup)));
        }
    }

    public static OutOfFuelNotice Notice(vVehicleUser hub, FuelPopup popup) =>
        new(hub, popup.Root, () => Toast.Show("Out of fuel! Get out, then take another vehicle or call one up", Icons.Fuel));

    public static SceneObject Pump(Zone zone, FuelPopup popup)
    {
        var pump = zone.Trigger("Pump zone");
        return pump.With(new VCarEnterGas
        {
            gasEnterSound = Sounds.FuelArrive,
            gasFinishedSound = Sounds.FuelFilled,
            enterExitAudioSource = pump.Add(new SoundSource()),
            fillUpTankPopup = popup.Root,
            payButton = popup.Pay,
            fillUpCost = FullTank,
        });
    }
}
