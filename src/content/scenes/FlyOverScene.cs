/*
 * Puts the island, its traffic, crowd, sea and sounds in a scene with a free camera in place of a
 * player, and lays a menu button, key hints, a time slider and a row of tools over it. Build does
 * this in one pass and leaves the slider's panel to AddTimeScale. TakeOffCard stands apart from
 * Build: the menu scene adds that card to itself and activates it from a tile.
 */
using Core;
using Lumo.Content.City;
using Lumo.Content.Screens;
using Lumo.Game.Tools;
using TarnwickTools;
using TKTools;
using UI;

namespace Lumo.Content.Scenes;

/// <summary>The living city without a player, under a free-flying camera.</summary>
public static class FlyOverScene
{
    const float Side = 44, FastestTime = 3, TimeWidth = 420, CardAjar = 55;

    static readonly Place Start = new(new Vector3(46, 24, -104), Rotations.Euler(4, -24, 0));

    public static void Build(Scene scene)
    {
        scene.Add(CityIsland.Build()).Get<Atmosphere>().HazeStart = Skyline.HazeStart;
        // The time slider can go down to 0, so the camera is set to keep real time; otherwise its
        // flight would depend on the slider.
        var camera = scene.Add(new SceneObject("Flying camera", Start)).With(
            new Camera(),
            new FreeFlyCamera
            {
                baseSpeed = 22,
                verticalSpeed = 40,
                lookSensitivity = 1.2f,
                smoothTime = 0.04f,
                scrollSpeed = 40,
                keepsRealTime = true,
            },
            new CameraFence(Island.FreeCameraRange));

        // There is no player here: the traffic is told so with null, and the crowd gets the camera
        // where the city scene gives it the player.
        scene.Add(CityTraffic.Build(player: null));
        CityCrowd.AddTo(scene, camera);
        scene.Add(Sea.Build());
        scene.Add(Soundscape.Streets());
        scene.Add(Soundscape.Harbour(Places.BoatBerth.Position));

        var screen = scene.AddCanvas("Fly-over", CanvasOrder.Controls);
        var way = screen.Add(new ReloadScene());
        // The index is looked up by name in the catalogue, so reordering the scenes does not break
        // this button. A name that is missing there, or present twice, makes the lookup throw.
        screen.Button("Menu", Theme.AtEdge(Anchor.TopLeft, 128), icon: Icons.Back)
            .OnClick(() => way.LoadSceneUsingBuildIndex(GameScenes.BuildIndexOf(SceneNames.Menu)))
            .Keys(new Shortcut(Key.M, Key.PadB));
        // These pairs are plain words, to be kept in step by hand with the keys that the camera
        // answers to. The result is kept because the Controls button shows and hides it.
        var hints = screen.Hints(Anchor.Bottom,
            ("W A S D", "fly"), ("Mouse", "look"), ("Shift", "up"), ("Ctrl", "down"), ("Wheel", "speed"),
            ("Esc", "free the cursor"), ("Click", "fly on"));
        AddTimeScale(screen);

        var settings = SettingsScreen.ForMenus(scene, camera.Get<Camera>());
        var tools = screen.Row("Tools", Theme.AtEdge(Anchor.TopRight, 200), Anchor.Right);
        tools.IconButton("Controls", Icons.Info, Theme.Slot())
            .OnClick(tools.Add(new ShowOrHideButtonComponent { objects = [hints] }).ShowOrHide).Keys(Key.H);
        var photo = tools.IconButton("Photo mode", Icons.Camera, Theme.Slot()).Keys(PhotoStudio.Toggles);
        // The with expression makes a changed copy, so the menus' own shortcut keeps its meaning.
        // Here it opens the settings only while the mouse is not locked for flying.
        tools.IconButton("Settings", Icons.Settings, Theme.Slot()).OnClick(settings.Open)
            .Keys(SettingsScreen.OpensFromMenus with { When = () => !Mouse.IsLocked });
        PhotoStudio.Install(scene, photo);
    }

    /// <summary>The card that shows in the menu for the few seconds before the fly-over. Activating it sets off.</summary>
    public static SceneObject TakeOffCard()
    {
        var card = new Dialog("Cleared for take-off", width: 480, order: CanvasOrder.Loading);
        card.Root.Add(new LoadController());
        card.Content.Emblem(Icons.Eye, Theme.Accent);
        card.Content.Paragraph("Fly wherever you like, and make the city's time run fast or stand still.", TextStyle.Small);
        card.Card.LocalAngles = new Vector3(0, CardAjar, 0);
        card.Card.Add(new RectTween { tweenOpenWindowWhenAwake = true });
        return card.Root;
    }

    static void AddTimeScale(SceneObject screen)
    {
        var panel = screen.Panel("Time", Theme.AtEdge(Anchor.Top, TimeWidth), Image.Round);
        // The grip hangs from the screen, not the panel, so the panel has to be named in
        // otherRects to move along with it. Its middle lies 420 / 2 - 26 = 184 right of the
        // centre; at 36 wide it reaches 202, inside the panel's edge at 210.
        var grip = screen.Element("Grip", Spot.At(Anchor.Top, TimeWidth / 2 - 26, -Theme.Margin, 36, Side));
        grip.With(new CustomUiDrag { otherRects = [panel.Rect] }).Picture(Icons.Menu, Spot.Centred(18, 18), Theme.MutedText);
        panel.Picture(Icons.Clock, Spot.At(Anchor.Left, 16, 0, 22, 22), Theme.Accent);
        panel.Text("Time", Spot.At(Anchor.Left, 46, 0, 50, Side), TextStyle.Strong, Anchor.Left);
        var value = panel.Text("1.00", Spot.At(Anchor.Right, -48, 0, 50, Side), TextStyle.Strong, Anchor.Right);
        // The insets keep 112 free on the left for the clock and the word, and 108 on the right
        // for the number and the grip, which leaves 420 - 112 - 108 = 200 for the slider. It
        // starts at 1, to match the "1.00" already in the text.
        var slider = panel.Slider("Time scale", Spot.Inset(112, 0, 108, 0), 0, FastestTime, 1);
        panel.Add(new SliderTimeScaleChanger { slider = slider });
        panel.Add(new SliderValueToTextAssigner { slider = slider, valueText = value });
    }
}
