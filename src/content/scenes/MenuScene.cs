using Lumo.Content.Screens;
using UI;
using static Lumo.Content.Screens.MenuScreen;

namespace Lumo.Content.Scenes;

/// <summary>Where the player chooses what to do.</summary>
public static class MenuScene
{
    const float Gift = 1000;

    public static void Build(Scene scene)
    {
        var settings = SettingsScreen.ForMenus(scene, Skyline.Add(scene, Skyline.FromThePark));

        var menu = new MenuScreen();
        scene.Add(menu.Root);

        menu.Profile.IconButton("Title screen", Icons.Home, Slot()).LeadsTo(SceneToLoad.MainMenu).Keys(new Shortcut(Key.PadBack));

        menu.Tile("City", "Drive, fly, race and explore", Icons.City).LeadsTo(SceneToLoad.LumoCity).Keys(Shortcut.Confirm);

        AddGift(menu.Rewards.Button("+1000", Slot(176), icon: Icons.Gift));

        MusicControls.AddTo(menu.Music);

        menu.Tools.IconButton("Settings", Icons.Settings, Slot()).OnClick(settings.Open).Keys(SettingsScreen.Opens);
    }

    static void AddGift(Button button)
    {
        var purse = button.Owner.Add(new CurrencyTranslator());
        button.OnClick(() => purse.IncreaseMoney(Gift)).Owner.Add(new CustomUITweener
        {
            rect = button.Rect,
            startTweenOnClick = true,
            dontStartNewTweenWhenCurrentIsNotComplete = true,
            tweenMethod = CustomUITweener.TweenMethod.PunchScale,
            vector = new Vector3(0.1f),
            duration = 0.3f,
            vibrato = 10,
        });
    }
}
