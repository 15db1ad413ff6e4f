using Lumo.Content.Screens;
using Lumo.Content.Templates;

namespace Lumo.Content.Maps;

/// <summary>The minimap, the physical map, and the marks of the fixed places on both.</summary>
public static class CityMaps
{
    /// <param name="street">The island's weather, which the map's camera leaves behind as it climbs.</param>
    public static void AddTo(Scene scene, PlayerRig player, CityTools tools, Atmosphere street)
    {
        PhysicalMap.AddTo(scene, player, tools, street);
        scene.Add(MarkedPlaces.Build());
        MinimapScreen.AddTo(scene, player.Hub);
    }
}
