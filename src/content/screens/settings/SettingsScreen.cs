/*
 * Builds the settings dialog and ties its sliders, toggles and buttons to the components that
 * apply and store the values. ForMenus and ForCity both run the private constructor, which lays
 * out picture, sound and camera, then add their own choices and end with FinishWith. The
 * components live together on the settings object, apart from the dialog's root, and both are
 * added to the scene. Open only shows a dialog that is already complete.
 */
using TarnwickTools;

namespace Lumo.Content.Screens;

/// <summary>The one settings screen. Adding it to a scene also applies the stored settings there, and brings the glow.</summary>
public sealed class SettingsScreen
{
    const float Width = 980, ColumnGap = 48, HeadingHeight = 30, ValueWidth = 52;
    const float NearestDistance = 100, FarthestDistance = 400, LeastSensitivity = 0.2f, MostSensitivity = 3;

    public static readonly Shortcut Opens = new(Key.Escape, Key.PadRight);

    /// <summary>For the screens on which the d-pad moves from button to button.</summary>
    public static readonly Shortcut OpensFromMenus = new(Key.Escape, Key.PadStart);

    /// <summary>
    /// The position in this list is the quality level that a button sets, so the order matters:
    /// "Fast" is 0 and "Best" is 3.
    /// </summary>
    static readonly string[] QualityNames = ["Fast", "Fair", "Good", "Best"];

    readonly Dialog dialog = new("Settings", width: Width);
    readonly SceneObject settings = new("Stored settings");

    SettingsScreen(Scene scene, Camera camera, FollowCamera? follow, CameraDragStick? dragStick)
    {
        // Four lines, because the picture column has four rows and the sound column four sliders.
        // A row added to either needs a higher count here.
        var (picture, sound) = TwoColumns(lines: 4);
        AddPicture(picture, camera, scene.Add("Glow", new PostProcessing()).Owner);
        AddSound(sound);
        AddCamera(TwoColumns(lines: 1), follow, dragStick);
        // Added only after the three methods above have put their components on it and filled in
        // the controls these refer to, so they enter the scene with their controls in place.
        scene.Add(settings.With(new TargetFPSSetter()));
        scene.Add(dialog.Root);
    }

    /// <summary>For the scenes around the game, where the player may also clear their data.</summary>
    public static SettingsScreen ForMenus(Scene scene, Camera camera)
    {
        var screen = new SettingsScreen(scene, camera, null, null);
        // The order is 31, one above CanvasOrder.Dialogs, which puts the warning in front of the
        // dialogs at 30.
        var warning = new Dialog(
            "Clear all data?",
            "Your money, vehicles, progress and settings are deleted for good, and the game starts over.",
            order: CanvasOrder.Dialogs + 1);
        scene.Add(warning.Root);
        var keep = warning.Cancel("Keep my data");
        warning.Choice("Delete everything", Icons.Bin, style: ButtonStyle.Danger).Owner.Add(new ClearAllGameData());
        // The pad's home is the button that keeps the data, not the one that deletes it.
        PadCursor.AddTo(warning.Root, home: keep);

        // Settings stay open behind the warning, so keeping the data leads back to them.
        screen.dialog.Choice("Clear data", Icons.Bin, closes: false).OnClick(warning.Open);
        screen.FinishWith("Done");
        return screen;
    }

    /// <summary>For the city, which waits behind it, and where it is also the way back to the menu.</summary>
    public static SettingsScreen ForCity(
        Scene scene, FollowCamera follow, CameraDragStick? dragStick, TutorialStepController tutorial)
    {
        var screen = new SettingsScreen(scene, follow.Owner.Get<Camera>(), follow, dragStick);
        screen.dialog.Root.Add(new WorldPause());

        // Not M, as elsewhere: in the city that is the map, and a slip would throw a race away.
        screen.dialog.Choice("Menu", Icons.Home, closes: false).LeadsTo(SceneToLoad.Menu).Keys(new Shortcut(Key.Q, Key.PadY));
        // The progress is reset first, so that the step applied next is taken from the reset
        // progress and not from where the player was.
        screen.dialog.Choice("Replay the tutorial", Icons.Restart)
            .OnClick(tutorial.ResetTutorialProgress).OnClick(tutorial.ApplyCurrentStep);
        screen.FinishWith("Resume", Icons.Play);
        return screen;
    }

    public void Open() => dialog.Open();

    static void Heading(SceneObject column, string text) =>
        column.Text(text, Spot.Line(HeadingHeight), TextStyle.Caption with { Color = Theme.Accent }, Anchor.Left);

    /// <summary>
    /// Makes a slider with room for its value on the right: 52 for the text and 6 between them, so
    /// the slider ends 58 short of the edge. The slider starts at min and the text empty; both are
    /// returned for the caller to hand to its component.
    /// </summary>
    static (Slider Slider, Label Value) SliderWithValue(SceneObject column, string caption, float min, float max)
    {
        var room = column.CaptionedRow(caption);
        var value = room.Text("", Spot.At(Anchor.Right, 0, 0, ValueWidth, Inputs.LineHeight), TextStyle.Strong, Anchor.Right);
        return (room.Slider(caption, Spot.Inset(10, 0, ValueWidth + 6, 0), min, max, min), value);
    }

    /// <summary>
    /// Called last by both factories, when the dialog's other choices exist. Enter and the cancel
    /// keys press the same button, since there is nothing to discard: leaving keeps the settings.
    /// </summary>
    void FinishWith(string text, Icon? icon = null)
    {
        var finish = dialog.Choice(text, icon, style: ButtonStyle.Primary).Keys(Key.Enter, Shortcut.Cancel);
        PadCursor.AddTo(dialog.Root, home: finish);
    }

    (SceneObject Left, SceneObject Right) TwoColumns(int lines)
    {
        const float LineGap = 4;
        // A heading and its lines have as many gaps as lines, so each line brings one gap: four
        // lines take 30 + 4 × (line height + 4).
        var height = HeadingHeight + lines * (Inputs.LineHeight + LineGap);
        var row = dialog.Content.Row("Columns", Spot.Line(height), gap: ColumnGap, shares: true);
        return (row.Column("Left", Spot.Full, gap: LineGap), row.Column("Right", Spot.Full, gap: LineGap));
    }

    void AddPicture(SceneObject column, Camera camera, SceneObject glow)
    {
        var quality = settings.Add(new QualityManager { mainCamera = camera, volume = glow });
        Heading(column, "PICTURE");

        var levels = column.CaptionedRow("Quality").Row("Levels", Spot.Full, gap: 6, shares: true);
        foreach (var (level, name) in QualityNames.Index())
        {
            var button = levels.BlankButton(name, Spot.Full, radius: 8).OnClick(() => quality.SetQualityLevel(level));
            button.Owner.Text(name, Spot.Full, TextStyle.Strong with { Size = 15 });
            // The mark asks for the current quality instead of remembering the click, so it also
            // fits a level that was set elsewhere.
            button.Owner.Add(new ChoiceMark(button, () => Display.Quality == level));
        }

        (quality.farClipPlaneSlider, quality.farClipPlaneSliderText) =
            SliderWithValue(column, "Draw distance", NearestDistance, FarthestDistance);
        quality.farClipPlaneSlider.WholeNumbers = true;

        var steps = column.CaptionedRow("Resolution");
        quality.currentResolutionText = steps.Text("", Spot.Full, TextStyle.Strong);
        quality.previousResolutionButton = steps.IconButton("Lower resolution", Icons.Left, Spot.At(Anchor.Left, 0, 0, 34, 34))
            .OnClick(quality.DecreaseResolutionQuality);
        quality.nextResolutionButton = steps.IconButton("Higher resolution", Icons.Right, Spot.At(Anchor.Right, 0, 0, 34, 34))
            .OnClick(quality.IncreaseResolutionQuality);

        quality.toggle = column.ToggleRow("Post-processing", isOn: true);
        // Two listeners, one to apply and one to save. Both ignore the new value passed to them,
        // as quality holds the toggle itself.
        quality.toggle.Changed.Bind(_ => quality.SetPostProcessing());
        quality.toggle.Changed.Bind(_ => quality.SavePostProcessing());
    }

    void AddCamera((SceneObject Left, SceneObject Right) columns, FollowCamera? follow, CameraDragStick? dragStick)
    {
        // From ForMenus both follow and dragStick are null, and in the city dragStick may be. The
        // controls are made all the same, so these settings can be changed from the menu too.
        var camera = settings.Add(new InGameSettings { tpCamera = follow, moveCamera = dragStick });
        Heading(columns.Left, "CAMERA");
        // The empty heading takes up the same height as "CAMERA", which keeps the slider level
        // with the toggle on its left.
        Heading(columns.Right, "");
        camera.lockCameraToggle = columns.Left.ToggleRow("Lock behind the player", isOn: false);
        camera.lockCameraToggle.Changed.Bind(_ => camera.LockUnlockPlayerCamera());
        camera.lockCameraToggle.Changed.Bind(_ => camera.SaveCamLockState());
        (camera.moveCameraSensitivitySlider, camera.moveCameraSensitivitySliderText) =
            SliderWithValue(columns.Right, "Sensitivity", LeastSensitivity, MostSensitivity);
    }

    void AddSound(SceneObject column)
    {
        Heading(column, "SOUND");
        // Sliders are made in the order written, which is also their order in the column. Each
        // runs from 0 to 1 and starts at 0, before any stored volume is shown.
        settings.Add(new VolumeSettings
        {
            mixer = Mixing.Mixer,
            masterSlider = column.SliderRow("Everything", 0, 1, 0),
            musicSlider = column.SliderRow("Music", 0, 1, 0),
            effectsSlider = column.SliderRow("Effects", 0, 1, 0),
            rainSlider = column.SliderRow("Rain", 0, 1, 0),
        });
    }
}
