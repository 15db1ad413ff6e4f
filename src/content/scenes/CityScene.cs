/*
 * Assembles the playable city in one scene. Build first makes the island, the player's rig and the
 * tool bar, which later parts take as arguments, and then hands the rest to InSteps as a list of
 * actions. Two captured locals carry the traffic and the crowd from the steps that make them to
 * the step that opens the city, so the order of the list is part of the code. The private Add
 * methods each gather several small additions into one step.
 */
using AI;
using Lumo.Content.Cash;
using Lumo.Content.City;
using Lumo.Content.Maps;
using Lumo.Content.Races;
using Lumo.Content.Screens;
using Lumo.Content.Templates;
using Lumo.Game.Pedestrians;
using Lumo.Kits.Traffic;

namespace Lumo.Content.Scenes;

/// <summary>The game itself: the island, and everything that lives on it.</summary>
public static class CityScene
{
    /// <summary>In steps of much the same length, which the loading scene counts.</summary>
    public static void Build(Scene scene)
    {
        var island = scene.Add(CityIsland.Build());
        var player = PlayerRig.AddTo(scene, Places.PlayerStart);
        var tools = new CityTools(scene);
        // The lambdas below capture this variable and crowd themselves, not their values, so a
        // step sees what earlier steps have put there. Read before its own step has run, this one
        // is still null.
        TrafficSystem traffic = null!;
        (AIHumanController People, CrowdCentre Centre) crowd = default;
        scene.InSteps(
            () => CityMaps.AddTo(scene, player, tools, island.Get<Atmosphere>()),
            () => traffic = scene.Add(CityTraffic.Build(player.Hub.Owner)).Get<TrafficSystem>(),
            () => crowd = CityCrowd.AddTo(scene, player.Hub.Owner),
            () => ParkedVehicles.AddTo(scene, player.Hub.Owner),
            () => AddShore(scene, player),
            () => AddErrands(scene, player),
            () => CityRaces.AddTo(scene),
            () => AddCash(scene, player, tools),
            () => CallUpScreen.AddTo(scene, player, tools),
            () => CityStart.AddTo(scene, player, island.Get<Atmosphere>(), traffic, crowd),
            () => AddScreens(scene, player, tools));
    }

    static void AddShore(Scene scene, PlayerRig player)
    {
        scene.Add(MooredBoat.Build(Places.BoatBerth, player));
        scene.Add(Sea.Build());
        scene.Add(WaysBack.Build());
        scene.Add(Soundscape.Streets());
        scene.Add(Soundscape.Harbour(Places.BoatBerth.Position));
    }

    static void AddErrands(Scene scene, PlayerRig player)
    {
        scene.Add(JetpackPickup.Build(Places.Jetpack.Place, player.Hub));
        CatRescue.AddTo(scene, player.Hub);
        UpgradePickups.AddTo(scene, player.Hub);
        FuelPumps.AddTo(scene, player.Hub);
    }

    static void AddCash(Scene scene, PlayerRig player, CityTools tools)
    {
        // Each of these feeds the next: the tablet takes the cash, and the ad break takes the
        // tablet.
        var cash = CityCash.AddTo(scene, player.Hub);
        var tablet = TabletScreen.AddTo(scene, tools.Add("Tablet", Icons.Tablet, TabletScreen.Opens), cash);
        scene.Add(AdBreak.Build(tablet, player.Hub));
        RewardScreen.AddTo(scene);
    }

    static void AddScreens(Scene scene, PlayerRig player, CityTools tools)
    {
        // Kept in a variable because PhotoStudio.Install needs this button further down.
        var photo = tools.Add("Photo mode", Icons.Camera, PhotoStudio.Toggles);
        // Made before the settings, which take it as an argument.
        var tutorial = TutorialCards.AddTo(scene, player.Hub);
        TakeOffHints.AddTo(scene, player.Hub);
        var settings = SettingsScreen.ForCity(scene, player.Camera, player.Hub.Owner.Get<WalkerInput>().DragStick, tutorial);
        tools.Add("Settings", Icons.Settings, SettingsScreen.Opens).OnClick(settings.Open);

        DialogueScreen.AddTo(scene, player);
        PhotoStudio.Install(scene, photo);
        DriveIns.AddTo(scene);
    }
}
