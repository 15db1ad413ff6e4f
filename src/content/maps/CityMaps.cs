using Lumo.Content.Screens;
using Lumo.Content.Templates;

namespace Lumo.Content.Maps;

/// <summary>The minimap, the physical map, and the marks of the fixed places on both.</summary>
public static class CityMaps
{
    public static void AddTo(Scene scene, PlayerRig player, CityTools tools)
    {
        PhysicalMap.AddTo(scene, player, tools);
        scene.Add(MarkedPlaces.Build());
        MinimapScreen.AddTo(scene, player.Hub);
    }
}
