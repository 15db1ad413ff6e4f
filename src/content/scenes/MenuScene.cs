/*
 * Lays out the menu over the drifting skyline and decides what each tile starts. Most tiles get
 * their target from LeadsTo, together with the condition keys that tell the next scene how to
 * begin; the fly-over tile activates a card instead. The saved state behind the tiles' wording is
 * read once, while the scene is built. AddCityTile also lets the player change the city's start
 * place by editing its tile's keys.
 */
using Lumo.Content.City;
using Lumo.Content.Screens;
using Missions.SadGirlMission;
using static Core.SceneExtraConditionsExecutor;

namespace Lumo.Content.Scenes;

/// <summary>Where the player chooses what to do.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var settings = SettingsScreen.ForMenus(scene, Skyline.Add(scene, Skyline.FromThePark));

        var menu = new MenuScreen();
        scene.Add(menu.Root);

        menu.Profile.IconButton("Title screen", Icons.Home, Theme.Slot())
            .LeadsTo(SceneToLoad.MainMenu, PreloadingExtraConditions.DontShowPreloadingScene).Keys(Key.PadBack);
        NameField.AddTo(menu);

        var offer = Preferences.Has(FirstLaunchMenuTasks.PassedKey) ? "Buy, upgrade and paint" : "Your first car is on us";
        var garage = menu.Tile("Garage", offer, Icons.Garage, Footage.Garage).LeadsTo(SceneToLoad.Garage)
            .Keys(new Shortcut(Key.G, Key.PadRightTrigger));

        var city = AddCityTile(menu);

        var (title, errand) = SadGirlMissionActions.IsRescued
            ? ("Found cat", "Visit Mina and Admiral Biscuit")
            : ("Lost cat", "A side mission in Lantern Park");
        // Leads to the same scene as the city tile; the extra key makes the difference, asking for
        // a start at the mission's place.
        var cat = menu.Tile(title, errand, Icons.Cat, Footage.Cat)
            .LeadsTo(SceneToLoad.LumoCity, ChangeAiParametersToDefault, SpawnPlayerToTheSpecialMissionPosition)
            .Keys(new Shortcut(Key.C, Key.PadLeftTrigger));

        // The card is added now, and the tile's click only sets it active.
        var takeOff = scene.Add(FlyOverScene.TakeOffCard());
        var flyOver = menu.Tile("Fly-over", "See the city as a bird does", Icons.Eye, Footage.Skyline)
            .OnClick(() => takeOff.Active = true).Keys(Key.F);
        // Comes after the tiles because it takes all four, with the garage as the advised one.
        FirstMenuVisit.AddTo(scene, advised: garage, city, cat, flyOver);

        MenuServices.AddGift(menu.Rewards).Punches();
        NewsScreen.AddTo(scene, menu.Tools.IconButton("News", Icons.News, Theme.Slot()).Keys(new Shortcut(Key.N, Key.PadY)));
        MenuServices.AddTo(scene, menu);

        MusicControls.AddTo(menu.Music);

        menu.Tools.IconButton("Settings", Icons.Settings, Theme.Slot()).Keys(SettingsScreen.OpensFromMenus).Spins()
            .OnClick(settings.Open);
        PadCursor.AddTo(menu.Root, home: city);
    }

    /// <summary>The tile's corner says where the city starts, and a click on it changes that.</summary>
    static Button AddCityTile(MenuScreen menu)
    {
        var tile = menu.Tile("City", "Drive, fly, race and explore", Icons.City, Footage.Street)
            .LeadsTo(SceneToLoad.LumoCity, ChangeAiParametersToDefault).Keys(Key.Enter);
        // The handler below edits this collection in place, so the tile's next click carries the
        // keys as they then are. It is fetched after LeadsTo, which gives the tile its scene and
        // first keys.
        var keys = tile.Owner.Get<SceneChanger>().extraConditionKeys;
        var start = MenuScreen.CornerButton(tile, Places.Plaza.Name, Icons.Pin);
        start.OnClick(() =>
        {
            // Remove returns true only if the key was there, so one call both tests for it and
            // takes it away. On the first click it returns false, the key is added and the label
            // names the outskirts; on the second it returns true, the key is gone and the label
            // names the plaza.
            var toOutskirts = !keys.Remove(SpawnPlayerToTheCityOutskirtsPosition);
            if (toOutskirts)
            {
                keys.Add(SpawnPlayerToTheCityOutskirtsPosition);
            }

            start.Label.Text = toOutskirts ? Places.Outskirts.Name : Places.Plaza.Name;
        });
        return tile;
    }
}
