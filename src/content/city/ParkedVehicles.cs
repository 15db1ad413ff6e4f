using Core;
using Lumo.Content.Garage;

namespace Lumo.Content.City;

/// <summary>The car, the helicopter and the glider that stand ready when the city opens.</summary>
public static class ParkedVehicles
{
    /// <summary>The vehicle selected in the garage, if any, waits at the plaza: a car in place of the usual one.</summary>
    public static void AddTo(Scene scene)
    {
        var chosen = Exhibit.All.FirstOrDefault(exhibit => SceneTransitionData.ExtraKey.Remove(exhibit.ChosenKey))?.Model;
        var car = chosen is null or VehicleName.Helicopter or VehicleName.Glider ? VehicleName.Zevivovor : chosen.Value;
        Park(car, Places.StartCar);
        Park(VehicleName.Helicopter, chosen == VehicleName.Helicopter ? Places.StartAircraft : Places.Helipad.Place);
        Park(VehicleName.Glider, chosen == VehicleName.Glider ? Places.StartAircraft : Places.Airstrip.Place);

        void Park(VehicleName model, Place place) => scene.Add(Exhibit.Of(model).InCity.Build(place));
    }
}
