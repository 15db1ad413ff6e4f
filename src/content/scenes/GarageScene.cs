using Lumo.Content.Garage;
using Lumo.Content.Screens;
using ShopSystem;

namespace Lumo.Content.Scenes;

/// <summary>Where vehicles are looked at, bought, upgraded and painted.</summary>
public static class GarageScene
{
    const float FirstGrant = 10000;

    /// <summary>Each vehicle is first seen from its front left.</summary>
    static readonly Place Showcase = new(0, Showroom.StageHeight, 0, yaw: 240);

    /// <summary>Forward of the middle, to make up for the tail.</summary>
    static readonly Place HelicopterShowcase = Showcase.Offset(0, 0, 1.2f);

    public static void Build(Scene scene)
    {
        scene.Add(Showroom.Build());
        var turntable = scene.Add(Showroom.Turntable());
        scene.Add(Soundscape.Streets(volume: 0.4f));

        var settings = SettingsScreen.ForMenus(scene, ShowroomCamera.AddTo(scene));
        var screen = new GarageScreen(scene, turntable, settings);
        var counters = Exhibit.All.ToDictionary(exhibit => exhibit.Model, exhibit => new VehicleCounter(screen, exhibit));
        var shop = scene.Add("Shop", ShopWiring.Create(counters));
        foreach (var counter in counters.Values)
        {
            counter.Follow(shop);
        }

        StatsCard.AddTo(screen.Frame, shop);
        var firstLaunch = scene.Add("Grant", new FirstLaunchMenuTasks { startGiveMoneyCount = FirstGrant });
        counters[VehicleName.Zevivovor].Welcome(firstLaunch);

        AddSelector(scene, screen, shop, counters);
    }

    static void AddSelector(Scene scene, GarageScreen screen, Shop shop, Dictionary<VehicleName, VehicleCounter> counters)
    {
        // The selector finds a copy by its name, but opens on a fixed place in its list: the cheapest goes there.
        var copies = Exhibit.All.Skip(1).Select(exhibit => exhibit.OnShow).ToList();
        copies.Insert(InGarageVehicleSelector.FirstShown, Exhibit.All[0].OnShow);
        scene.Add("Selector", new InGarageVehicleSelector
        {
            vehiclesPanels = [.. counters.Values.Select(counter => counter.Root)],
            buttons = SelectorStrip.AddTo(screen.Browsing, shop, isShown: model => counters[model].Root.Active),
            vehiclesObjects = [.. copies],
            vehicleSpawnPoint = scene.Add(new SceneObject("Showcase", Showcase)),
            helicopterSpawnPoint = scene.Add(new SceneObject("Helicopter showcase", HelicopterShowcase)),
        });
    }
}
