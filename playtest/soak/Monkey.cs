/*
 * Supplies acts of random input, which Soak draws by weight from those whose condition holds. Each
 * act sends keys and pointer events through the pilot or changes the window, and the game runs on
 * whenever the act asks for frames or a wait. Points come from OnAWidget or Anywhere and keys from
 * BoundKey or the fixed lists, while coverage weighs the widgets by their novelty. All chance
 * comes from the shared dice, so an added or reordered throw changes the rest of a seeded run.
 */
namespace Lumo.Playtest;

/// <summary>Restless hands on every device. It knows no screen: it looks for widgets and for their keys.</summary>
sealed class Monkey(Pilot pilot, Dice dice, Coverage coverage)
{
    /// <summary>
    /// Relies on the order of the enum: a key whose value lies outside these two bounds is not in
    /// the list.
    /// </summary>
    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.PadLeftTrigger)];
    static readonly Key[] Steering = [Key.A, Key.D, Key.S, Key.Space, Key.Shift];
    static readonly Vector2[] Windows = [new(1280, 720), new(960, 540), new(2560, 1080), new(1000, 1400), new(3840, 2160)];
    static readonly string[] Texts = ["Ada", " ", "../x", "{0} %s <b>", "\"\\", "Zoë 猫 🐈", "\n\t", "-1", new('W', 300)];

    /// <summary>
    /// An act without a condition is open at any time. The two clicks add up: a weight of 10 in
    /// play, and 10 + 15 = 25 elsewhere.
    /// </summary>
    public Act[] Acts =>
    [
        new("moving", 40, Move, () => Situation.IsPlaying),
        new("holding keys", 3, Move),
        new("a gamepad's sticks", 5, Tilt),
        new("a click", 10, Click),
        new("a click", 15, Click, () => !Situation.IsPlaying),
        new("two fingers on widgets", 2, TwoFingers),
        new("a bound key", 8, () => pilot.Tap(BoundKey())),
        new("mashing keys", 4, Mash),
        new("any key", 3, () => pilot.Hold(dice.Pick(AllKeys), dice.Between(0, 0.5f))),
        new("a drag", 4, () => pilot.Drag(Anywhere(), Anywhere(), 1 + dice.Below(20))),
        new("a double click", 2, () => pilot.ClickAt(dice.OneIn(2) ? Anywhere() : OnAWidget()).Tap(Key.MouseLeft)),
        new("a pinch", 1, Pinch),
        new("the wheel", 2, () => pilot.Scroll(dice.Between(-12, 12))),
        new("typing", 1, () => pilot.Send(InputEvent.Typed(dice.Pick(Texts))).Frames()),
        new("waiting", 4, () => pilot.Wait(dice.Between(0, 3))),
        new("sitting through an advertisement", 15, () => pilot.Wait(5), () => World.Find<AdCard>() is not null),
        new("leaving the window", 2, LeaveTheWindow),
        new("resizing the window", 0.5f, () => Display.Size = dice.Pick(Windows)),
    ];

    /// <summary>The keys are often still held when the next act begins.</summary>
    void Move()
    {
        pilot.Set(!dice.OneIn(4), Key.W);
        foreach (var key in Steering)
        {
            pilot.Set(dice.OneIn(key == Key.Space ? 3 : 5), key);
        }

        pilot.Wait(dice.Between(0.1f, Situation.IsPlaying ? 3 : 1));
        if (dice.OneIn(2))
        {
            pilot.Release(Key.W).Release(Steering);
        }
    }

    void Tilt()
    {
        var axes = Enum.GetValues<PadAxis>();
        foreach (var axis in axes)
        {
            // The axes before LeftTrigger go both ways, from -1 to 1, and the rest only from 0 to
            // 1. This too leans on the order of the enum.
            pilot.Tilt(axis, dice.OneIn(2) ? 0 : dice.Between(axis < PadAxis.LeftTrigger ? -1 : 0, 1));
        }

        pilot.Wait(dice.Between(0, 1.5f));
        // An axis left tilted would go on steering through the acts that follow, so all go back to
        // rest.
        Array.ForEach(axes, axis => pilot.Tilt(axis, 0));
    }

    void Click()
    {
        var (point, frames) = (OnAWidget(), dice.OneIn(4) ? dice.Below(60) : 0);
        if (dice.OneIn(3))
        {
            Finger(0, point, down: true).Frames(frames);
            Finger(0, point, down: false);
        }
        else
        {
            pilot.MoveMouse(point).Press(Key.MouseLeft).Frames(frames).Release(Key.MouseLeft);
        }

        pilot.Frames(2 + dice.Below(20));
    }

    /// <summary>Both lift in one frame, which a mouse cannot do.</summary>
    void TwoFingers()
    {
        var (first, second) = (OnAWidget(), OnAWidget());
        Finger(0, first, down: true);
        Finger(1, second, down: true).Frames(1 + dice.Below(30));
        Finger(0, first, down: false);
        Finger(1, second, down: false).Frames(2);
    }

    void Pinch()
    {
        const int Steps = 15;
        var (centre, spread, growth) = (Anywhere(), Anywhere() * 0.2f, dice.Between(-1, 2));
        // The last of the 16 steps sends both fingers as lifted. A growth of -1 brings them
        // together at the centre, and one of 2 ends at three times the first spread.
        for (var step = 0; step <= Steps; step++)
        {
            var offset = spread * (1 + growth * step / Steps);
            Finger(0, centre + offset, down: step < Steps);
            Finger(1, centre - offset, down: step < Steps).Frames();
        }
    }

    /// <summary>Keys in the same frame or in neighbouring ones.</summary>
    void Mash()
    {
        Key[] keys = [BoundKey(), dice.OneIn(3) ? Key.F12 : dice.Pick(AllKeys), BoundKey()];
        foreach (var key in keys)
        {
            pilot.Press(key).Frames(dice.Below(2));
        }

        pilot.Frames(dice.Below(10)).Release(keys).Frames(2);
    }

    void LeaveTheWindow()
    {
        var minimised = dice.OneIn(3);
        pilot.MoveMouse(OnAWidget()).Set(dice.OneIn(2), Key.MouseLeft).Frames().Send(InputEvent.ReleaseAll);
        App.ReportFocus(false);
        if (minimised)
        {
            App.ReportPause(true);
            // Moved while paused, so the game wakes to a time up to 40 minutes later or 10
            // earlier.
            pilot.Frames().Machine.Calendar.Now += TimeSpan.FromMinutes(dice.Between(-10, 40));
            App.ReportPause(false);
        }

        pilot.Frames(2 + dice.Below(30));
        App.ReportFocus(true);
    }

    /// <summary>Rarely, or no run would get far.</summary>
    static bool EndsTheRun(SceneObject widget) =>
        widget.Find<QuitGame>() is not null || widget.Find<ClearAllGameData>() is not null;

    Pilot Finger(int id, Vector2 point, bool down) => pilot.Send(InputEvent.Finger(id, point, down));

    Vector2 Anywhere() => Display.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1));

    Vector2 OnAWidget()
    {
        if (Situation.Widgets() is not { Length: > 0 } widgets)
        {
            return Anywhere();
        }

        // With ten other widgets of equal novelty, one that ends the run comes up 0.05 times in
        // 10.05, about once in 200.
        var widget = dice.Pick(widgets, shown => coverage.Novelty(shown) * (EndsTheRun(shown) ? 0.05f : 1));
        coverage.Worked(widget);
        return widget.Get<UiRect>().ScreenArea.At(new Vector2(dice.Between(0.1f, 0.9f), dice.Between(0.3f, 0.7f)));
    }

    /// <summary>
    /// Escape and E keep the list from being empty when no binding shows. A key that several shown
    /// bindings share is listed once for each and so comes up more often.
    /// </summary>
    Key BoundKey() => dice.Pick<Key>(
    [
        Key.Escape, Key.E,
        .. from binding in World.All<KeyBinding>().ToArray()
           where Canvas.Shows(binding.Owner)
           from key in binding.Shortcuts.SelectMany(shortcut => shortcut.Keys)
           where key < Key.PadLeftTrigger
           select key,
    ]);
}
