/*
 * Turns a table of lessons into tutorial cards and registers each as a step of one
 * TutorialStepController. AddTo builds the cards in table order, all hidden, and the controller
 * receives them through its list of steps. Each card carries a TutorialGoal that polls the
 * lesson's condition against the player's hub and holds the card's progress ring and next button.
 * To change what is taught, edit the table; numbering and count follow from it.
 */
using Lumo.Game.Tutorial;

namespace Lumo.Content.Screens;

/// <summary>The tutorial: one slim card at a time along the top edge, which turns over as the player does what it says.</summary>
public static class TutorialCards
{
    const float Left = 454, Width = 618, Height = 58, TextLeft = 62, ButtonSide = 34;

    /// <summary>
    /// Shared by the lesson about getting in and by the later lessons that need a car, which fall
    /// back on it while the player is on foot.
    /// </summary>
    static readonly KeyHint GetIn = new("Walk up to a car, then[E]get in", "Walk up to a car, then[A]get in");

    /// <summary>
    /// The order here is the order of the steps. The first two conditions also accept a player in a
    /// vehicle, who could not walk or sprint to meet them. The last two are true at once, so their
    /// cards wait on time alone.
    /// </summary>
    static readonly Lesson[] Lessons =
    [
        new("Stretch your legs", Icons.Person,
            new("[W][A][S][D]walk[Drag]look around", "[Left stick]walk[Right stick]look around"),
            hub => IsMoving(hub.Owner) || hub.InVehicle, 2),
        new("Pick up the pace", Icons.Sprint, new("[Shift]sprint[Space]jump", "[Y]sprint[B]jump"),
            hub => hub.charCtrl.IsSprinting || hub.InVehicle, 1.2f),
        new("Any car will do", Icons.Car, GetIn, hub => hub.Phase == RidePhase.Riding, 0.2f),
        new("Take it for a spin", Icons.Wheel,
            new("[W]gas[S]brake[A][D]steer[Shift]nitro[Space]handbrake", "[RT]gas[LT]brake[Left stick]steer[Y]nitro[B]handbrake"),
            hub => hub.Vehicle is { } vehicle && IsMoving(vehicle.Owner), 8, NeedsCar: true),
        new("Park wherever you like", Icons.Exit, new("[F]get out[L]lights[Tab]lock the camera", "[Start]get out[Back]lights"),
            hub => hub.Phase == RidePhase.Leaving, 0.5f, NeedsCar: true),
        new("Race for your next ride", Icons.Flag,
            new("Races start under the beams of light[N]find them all", "Races start under the beams of light"),
            _ => true, 12),
        new("The city is yours", Icons.City,
            new("[M]map[T]tablet[V]call a vehicle[P]photo[Esc]settings", "[D-pad]map, tablet, call a vehicle, settings"),
            _ => true, 12),
    ];

    public static int Count => Lessons.Length;

    public static TutorialStepController AddTo(Scene scene, vVehicleUser hub)
    {
        var root = Widgets.NewCanvas("Tutorial", CanvasOrder.Display);
        var tutorial = root.Add(new TutorialStepController());
        foreach (var lesson in Lessons)
        {
            // One at a time, because Step reads the number of steps already added to number its
            // card: with none added, the first of seven says "1 OF 7".
            tutorial.steps.Add(Step(root, lesson, hub, tutorial));
        }

        // The last card's button also switches its own card off. This has to follow the loop, as
        // the step doesn't exist before it.
        var last = tutorial.steps[^1];
        last.nextButton!.OnClick(() => Switching.SetActive(last.objectsToActivate, false));
        scene.Add(root);
        return tutorial;
    }

    /// <summary>
    /// Serves walkers and vehicles alike, so whatever is passed in needs a Body. A speed of exactly
    /// 2 does not count as moving.
    /// </summary>
    static bool IsMoving(SceneObject traveller) => traveller.Get<Body>().Velocity.Flat().Length() > 2;

    static TutorialStepController.TutorialStep Step(
        SceneObject canvas, Lesson lesson, vVehicleUser hub, TutorialStepController tutorial)
    {
        // The spot is given by its centre: 454 + 618 / 2 = 763, which puts the card's left edge
        // back at 454.
        var spot = Spot.Around(Anchor.TopLeft, Left + Width / 2, -Theme.Margin - Height / 2, Width, Height);
        var card = canvas.Panel(lesson.Title, spot, radius: 14);
        card.Active = false;
        card.Get<Image>().BorderColor = Theme.Accent.WithAlpha(0.6f);

        var badge = card.Box("Badge", Spot.At(Anchor.Left, 10, 0, 42, 42), Theme.Raised, Image.Round).Owner;
        // A full disc that fills like a clock hand. The face, added after it and inset by 3,
        // covers its middle, so what shows is a ring 3 wide. Swapping the two would hide the
        // icon's background.
        var progress = badge.Box("Progress", Spot.Full, Theme.Accent, Image.Round);
        progress.FillKind = FillKind.Radial;
        badge.Box("Face", Spot.Inset(3), Theme.SolidPanel, Image.Round).Owner.Picture(lesson.Icon, Spot.Inset(7), Theme.Accent);

        var heading = card.Row("Heading", Spot.At(Anchor.TopLeft, TextLeft, -5, 440, 22), Anchor.Left, gap: 10);
        heading.Words(lesson.Title, TextStyle.Strong with { Size = 17 });
        heading.Words($"{tutorial.steps.Count + 1} OF {Count}", TextStyle.Caption);
        AddHint(card, lesson, hub);

        var next = card
            .IconButton("Next hint", Icons.Check, Spot.At(Anchor.Right, -56, 5, ButtonSide, ButtonSide), ButtonStyle.Primary)
            .Keys(new Shortcut(Key.Enter, Key.PadX));
        card.IconButton("Skip the tutorial", Icons.Close, Spot.At(Anchor.Right, -10, 5, ButtonSide, ButtonSide))
            .OnClick(tutorial.SkipTutorial).Keys(Key.Delete);
        // On foot there is no vehicle to match the pattern, so the player counts as out of place
        // only in something other than a car.
        card.Add(new TutorialGoal
        {
            isBeingDone = () => lesson.IsBeingDone(hub),
            isOutOfPlace = () => hub.Vehicle is { Kind: not RideKind.Car },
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

    static void AddHint(SceneObject card, Lesson lesson, vVehicleUser hub)
    {
        // Both hints take this same line. Their conditions are exact opposites, so one shows at a
        // time: the lesson's keys in a vehicle, the way into a car on foot.
        var line = Spot.At(Anchor.BottomLeft, TextLeft, 7, 460, 20);
        var hint = card.Hint(lesson.Hint, line, Anchor.Left);
        if (lesson.NeedsCar)
        {
            card.With(
                new ShownWhile(hint, () => hub.InVehicle),
                new ShownWhile(card.Hint(GetIn, line, Anchor.Left), () => !hub.InVehicle));
        }
    }

    /// <param name="Seconds">How long the player has to keep at it.</param>
    sealed record Lesson(
        string Title, Icon Icon, KeyHint Hint, Func<vVehicleUser, bool> IsBeingDone, float Seconds, bool NeedsCar = false);
}
