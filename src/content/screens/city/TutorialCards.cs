using Lumo.Game.Tutorial;

namespace Lumo.Content.Screens;

/// <summary>The tutorial: one slim card at a time along the top edge, which turns over as the player does what it says.</summary>
public static class TutorialCards
{
    const float Left = 454, Width = 618, Height = 58, TextLeft = 62, ButtonSide = 34;

    // In a hint, what stands in square brackets is drawn as a key.
    static readonly Lesson[] Lessons =
    [
        new("Stretch your legs", Icons.Person, "[W][A][S][D]walk[Drag]look around", "[Left stick]walk[Right stick]look around",
            hub => IsMoving(hub.Owner), 2),
        new("Pick up the pace", Icons.Sprint, "[Shift]sprint[Space]jump", "[Y]sprint[B]jump",
            hub => hub.charCtrl.IsSprinting, 1.2f),
        new("Any car will do", Icons.Car, "Walk up to one, then[E]get in", "Walk up to one, then[A]get in",
            hub => hub.Phase == RidePhase.Riding, 0.2f),
        new("Take it for a spin", Icons.Wheel,
            "[W]gas[S]brake[A][D]steer[Shift]nitro[Space]handbrake", "[RT]gas[LT]brake[Left stick]steer[Y]nitro[B]handbrake",
            hub => hub.Vehicle is { } vehicle && IsMoving(vehicle.Owner), 8),
        new("Park wherever you like", Icons.Exit, "[F]get out[L]lights[Tab]lock the camera", "[Start]get out[Back]lights",
            hub => hub.Phase == RidePhase.Leaving, 0.5f),
        new("The city is yours", Icons.City,
            "[M]map[T]tablet[V]call a vehicle[P]photo[Esc]settings", "[D-pad]map, tablet, call a vehicle, settings",
            _ => true, 12),
    ];

    public static int Count => Lessons.Length;

    public static TutorialStepController AddTo(Scene scene, vVehicleUser hub)
    {
        var root = Widgets.NewCanvas("Tutorial", CanvasOrder.Display);
        var tutorial = root.Add(new TutorialStepController());
        foreach (var lesson in Lessons)
        {
            tutorial.steps.Add(Step(root, lesson, hub, tutorial));
        }

        var last = tutorial.steps[^1];
        last.nextButton!.OnClick(() => Switching.SetActive(last.objectsToActivate, false));
        scene.Add(root);
        return tutorial;
    }

    static bool IsMoving(SceneObject traveller) => traveller.Get<Body>().Velocity.Flat().Length() > 2;

    static TutorialStepController.TutorialStep Step(
        SceneObject canvas, Lesson lesson, vVehicleUser hub, TutorialStepController tutorial)
    {
        var spot = Spot.Around(Anchor.TopLeft, Left + Width / 2, -Theme.Margin - Height / 2, Width, Height);
        var card = canvas.Panel(lesson.Title, spot, radius: 14);
        card.Active = false;
        card.Get<Image>().BorderColor = Theme.Accent.WithAlpha(0.6f);

        var badge = card.Box("Badge", Spot.At(Anchor.Left, 10, 0, 42, 42), Theme.Raised, Image.Round).Owner;
        var progress = badge.Box("Progress", Spot.Full, Theme.Accent, Image.Round);
        progress.FillKind = FillKind.Radial;
        badge.Box("Face", Spot.Inset(3), Theme.SolidPanel, Image.Round).Owner.Picture(lesson.Icon, Spot.Inset(7), Theme.Accent);

        var heading = card.Row("Heading", Spot.At(Anchor.TopLeft, TextLeft, -5, 440, 22), Anchor.Left, gap: 10);
        Words(heading, lesson.Title, TextStyle.Strong with { Size = 17 });
        Words(heading, $"{tutorial.steps.Count + 1} OF {Count}", TextStyle.Caption with { Size = 11 });
        card.Add(new DeviceHints { Keyboard = Hint(card, lesson.Keyboard), Gamepad = Hint(card, lesson.Gamepad) });

        var next = card
            .IconButton("Next hint", Icons.Check, Spot.At(Anchor.Right, -54, 5, ButtonSide, ButtonSide), ButtonStyle.Primary)
            .Keys(new Shortcut(Key.Enter, Key.PadX));
        card.IconButton("Skip the tutorial", Icons.Close, Spot.At(Anchor.Right, -10, 5, ButtonSide, ButtonSide))
            .OnClick(tutorial.SkipTutorial);
        card.Add(new TutorialGoal
        {
            isBeingDone = () => lesson.IsBeingDone(hub),
            seconds = lesson.Seconds,
            card = card.Add(new Opacity()),
            progress = progress,
            nextButton = next,
            doneSound = Sounds.Gate,
        });

        return new()
        {
            stepId = lesson.Title,
            objectsToActivate = [card],
            nextButton = next,
            onStepStart = () => badge.PunchScale(new Vector3(0.3f), 0.5f),
        };
    }

    static SceneObject Hint(SceneObject card, string hint)
    {
        var row = card.Row("Hint", Spot.At(Anchor.BottomLeft, TextLeft, 7, 460, 20), Anchor.Left, gap: 4);
        foreach (var (index, piece) in hint.Split('[', ']').Index().Where(part => part.Item != ""))
        {
            if (index % 2 == 0)
            {
                Words(row, piece, TextStyle.Small with { Size = 14, Wrap = false }, after: 6);
                continue;
            }

            var cap = row.Box("Key", Spot.Centred(0, 20), Theme.Text, radius: 5);
            var name = cap.Owner.Text(piece, Spot.Full, TextStyle.Strong with { Size = 12, Color = Theme.OnAccent });
            cap.Rect.Size.X = MathF.Max(20, name.NeededWidth + 10);
        }

        return row;
    }

    static void Words(SceneObject row, string text, TextStyle style, float after = 1)
    {
        var label = row.Text(text, Spot.Centred(0, 22), style, Anchor.Left);
        label.Rect.Size.X = label.NeededWidth + after;
    }

    /// <param name="Seconds">How long the player has to keep at it.</param>
    sealed record Lesson(
        string Title, Icon Icon, string Keyboard, string Gamepad, Func<vVehicleUser, bool> IsBeingDone, float Seconds);

    /// <summary>Shows the hint for the device that the player last used.</summary>
    sealed class DeviceHints : Component
    {
        public required SceneObject Keyboard, Gamepad;

        protected override void OnFrame()
        {
            Gamepad.Active = Keys.Device == InputDevice.Gamepad;
            Keyboard.Active = !Gamepad.Active;
        }
    }
}
