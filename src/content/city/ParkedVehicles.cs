using Core;
using Lumo.Content.Garage;

namespace Lumo.Content.City;

/// <summary>The car, the helicopter and the glider that stand ready when the city opens.</summary>
public static class ParkedVehicles
{
    /// <summary>
    /// The vehicle selected in the garage, if any, waits beside the player wherever they start; at the plaza, in its own place,
    /// a car in place of the usual one.
    /// </summary>
    public static void AddTo(Scene scene, SceneObject player)
    {
        var chosen = Exhibit.All.FirstOrDefault(exhibit => SceneTransitionData.ExtraKey.Remove(exhibit.ChosenKey))?.Model;
        var car = chosen is null or VehicleName.Helicopter or VehicleName.Glider ? VehicleName.Zevivovor : chosen.Value;
        Park(car, Places.StartCar);
        Park(VehicleName.Helicopter, chosen == VehicleName.Helicopter ? Places.StartAircraft : Places.Helipad.Place);
        Park(VehicleName.Glider, chosen == VehicleName.Glider ? Places.StartAircraft : Places.Airstrip.Place);

        SceneObject Park(VehicleName model, Place place)
        {
            var vehicle = scene.Add(Exhibit.Of(model).InCity.Build(place));
            return model == chosen ? vehicle.With(new BesideThePlayer { player = player, model = model }) : vehicle;
        }
    }

    /// <summary>
    /// Brings the vehicle to the player, once the city has put them where they start, unless it is there already.
    /// </summary>
    sealed class BesideThePlayer : Component
    {
        /// <summary>In metres: the plaza's own places are so near the player's start.</summary>
        const float NearEnough = 25;

        public required SceneObject player;
        public required VehicleName model;

        protected override void OnStart()
        {
            if (Vector3.Distance(player.Position, Owner.Position) > NearEnough
                && Kerbside.Ground.Near(player.Place, model, Kerbside.Clearance, player.Forward) is { } place)
            {
                Owner.Place = place;
            }
        }
    }
}
