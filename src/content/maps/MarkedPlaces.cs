/*
 * Gives an object to each fixed place listed here, carrying the badge that marks it on the maps,
 * and hangs them under one root that the caller adds to the scene. No component here updates them
 * afterwards.
 */
using Lumo.Content.City;
using Lumo.Content.Screens;

namespace Lumo.Content.Maps;

/// <summary>The badges of the places that never move or go.</summary>
static class MarkedPlaces
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Marked places");
        Mark("Lumo Plaza", Icons.Star, MapIcons.Service, Places.Plaza);
        Mark("Garage", Icons.Garage, MapIcons.Service, Places.Garage);
        Mark("Paint shop", Icons.Paint, MapIcons.Service, Places.PaintShop, Places.AirPaintShop, Places.BoatSlip);
        Mark("Fuel", Icons.Fuel, MapIcons.Service, Places.FuelStations);
        Mark("Helipad", Icons.Helicopter, MapIcons.Vehicle, Places.Helipad);
        Mark("Airstrip", Icons.Glider, MapIcons.Vehicle, Places.Airstrip);
        Mark("Jetty", Icons.Boat, MapIcons.Vehicle, Places.Jetty);
        Mark("Jetpack", Icons.Jetpack, MapIcons.Vehicle, Places.Jetpack);
        Mark("Race", Icons.Flag, MapIcons.Race, Places.RaceStarts);
        return root;

        // Each place gets its own badge, but MapLegend keeps one line per title, so the three
        // paint shops share a single "Paint shop" line.
        void Mark(string title, Icon icon, Color color, params IEnumerable<Destination> places)
        {
            foreach (var place in places)
            {
                root.AddChild(place.Name, place.Place.Position).Add(MapIcons.Of(icon, color, title));
            }
        }
    }
}
