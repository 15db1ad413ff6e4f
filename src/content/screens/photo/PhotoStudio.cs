using DI;
using Lumo.Content.City;
using Lumo.Game.Tools;
using TKTools;

namespace Lumo.Content.Screens;

/// <summary>The one photo mode with its controls and the screenshot key, and what a scene needs in order to use them.</summary>
public static class PhotoStudio
{
    const float ButtonSide = 56, Pitch = 66, Inset = 60;

    public static readonly Shortcut Toggles = Key.P;

    static readonly Template DragStick = new("Drag stick", stick =>
    {
        Spot.Full.ApplyTo(stick.Add(new UiRect()));
        stick.Add(new CameraDragStick());
    });

    public static SceneObject Build()
    {
        var screen = Widgets.NewCanvas("Photo controls", CanvasOrder.Panels);
        var canvas = screen.Get<Canvas>();
        canvas.Enabled = false;
        var stickRoom = screen.Element("Stick room", Spot.Full);
        // Nothing at the top or in the middle: the notice of a saved photo comes at the top, and the subject is mostly central.
        screen.Hints(Anchor.Bottom,
            ("Drag", "look"), ("Wheel", "in and out"), ("Shift", "keep height"), ("Double click", "focus"), ("Ctrl Z", "undo"));

        var camera = new SceneObject("Photo camera") { Active = false }.With(Signature());
        camera.With(new Camera { Near = 0.2f }, new InputHold(), new CameraFence(Island.FreeCameraRange));
        var close = screen.IconButton("Leave photo mode", Icons.Close, Theme.AtEdge(Anchor.TopRight));
        var shutter = screen.IconButton(
            "Take a photo", Icons.Camera, Spot.Around(Anchor.Right, -Inset, 0, 84, 84), ButtonStyle.Primary);

        // The last photo's notice is not to be in this one, and the shutter has a sound of its own.
        shutter.OnClick(Toast.Dismiss).ClickSound = null;

        return new SceneObject("Photo mode").With(screen, camera).With(
            new TarnwickTools.MakeObjectDontDestroyOnLoad(),
            new PhotoMode
            {
                photoModeCanvas = canvas,
                photoModeCamera = camera,
                sceneLikeCamera = camera.Add(FreeCamera(screen)),
                photoModeOnOffButton = close.Keys(Toggles, Shortcut.Cancel),
                moveCameraTemplate = DragStick,
                canvasContent = stickRoom,
            },
            new ScreenshotTaker
            {
                myKeyCode = Key.F12,
                useButton = true,
                takeScreenButton = shutter.Keys(new Shortcut(Key.Space, Key.Enter)),
                takeTwoScreenshotsWithAndWithoutUi = true,
                screenshoterCanvases = [canvas],
                onFinished = Report,
            });
    }

    /// <summary>Lets a scene into photo mode, which hides all of its interface short of the dialogs.</summary>
    public static void Install(Scene scene, Button opener)
    {
        opener.OnClick(() => World.Get<PhotoMode>().OneClickEnableDisablePhotoMode());
        var hidden = scene.Add("Photo mode installer", new PhotoModeDependencies());
        hidden.Owner.Add(new PhotoModeInstaller { photoModeDependencies = hidden });
        scene.WhenBuilt(() => hidden.unnecessaryCanvasArray = [.. scene.AllBelow<Canvas>().Where(IsInTheWay)]);
    }

    // The scene that a run starts with also holds the photo mode itself, until that wakes.
    static bool IsInTheWay(Canvas canvas) =>
        canvas.Order is >= CanvasOrder.Controls and <= CanvasOrder.Panels && canvas.Owner.FindAbove<PhotoMode>() is null;

    static SceneLikeCamera FreeCamera(SceneObject screen)
    {
        ControlButton Mover(string name, Icon icon, Vector2 corner, float x, float y, params Key[] keys)
        {
            var button = screen.HoldButton(name, icon, Spot.Around(corner, x, y, ButtonSide, ButtonSide));
            button.Keys(new Shortcut(keys)).Owner.Get<KeyBinding>().RestsOnHold = false;
            return button;
        }

        const float Speed = 0.07f;
        return new SceneLikeCamera
        {
            doFocus = true,
            moveSpeed = Speed,
            moveSpeedDefaultValue = Speed,
            moveSpeedSmoothIncreasingValue = 0.06f,
            rotationSpeed = 1.6f,
            zoomSpeed = 15,
            upButton = Mover("Camera forward", Icons.Up, Anchor.BottomLeft, Inset + Pitch, Inset + Pitch + 6, Key.W, Key.Up),
            downButton = Mover("Camera back", Icons.Down, Anchor.BottomLeft, Inset + Pitch, Inset, Key.S, Key.Down),
            leftButton = Mover("Camera left", Icons.Left, Anchor.BottomLeft, Inset, Inset, Key.A, Key.Left),
            rightButton = Mover("Camera right", Icons.Right, Anchor.BottomLeft, Inset + 2 * Pitch, Inset, Key.D, Key.Right),
            raiserButton = Mover("Raise camera", Icons.Climb, Anchor.BottomRight, -Inset, Inset + Pitch + 6, Key.E),
            lowerButton = Mover("Lower camera", Icons.Descend, Anchor.BottomRight, -Inset, Inset, Key.Q),
        };
    }

    /// <summary>The game's name in a corner, which makes a postcard of the first of a photo's two files.</summary>
    static SceneObject Signature()
    {
        var signature = Widgets.NewCanvas("Signature", CanvasOrder.Display);
        Logo.AddTo(signature, 34, -24, letterSize: 40);
        return signature;
    }

    static void Report(bool saved)
    {
        SoundOutput.Play(Sounds.Shutter);
        Toast.Show(
            saved ? "Saved in the game's Screenshots folder" : "The screenshot could not be saved",
            saved ? Icons.Camera : Icons.Warning);
    }
}
