/*
 * Checks which button a key works when canvases, modal panels, conditions and a text field compete
 * for it. Bound and Panel build elements with a shortcut, and a PointerLog records the down, up
 * and click that the key causes. Take returns what was logged since the last Take, so successive
 * assertions see new events only. Capped and Shown do the same job for the label that displays a
 * button's key.
 */
namespace Lumo.Tests;

public sealed class KeyBindingTests : InterfaceTest
{
    [Fact]
    public void AKeyWorksItsButtonOnlyWhileThatShowsIsUsableAndTheContextFits()
    {
        var driving = false;
        var gas = Bound(Screen, new Shortcut(Key.W) { When = () => driving });
        var (button, canvas) = (gas.Owner.Add(new Button()), Screen.Get<Canvas>());
        Send(InputEvent.Press(Key.W));
        Assert.Equal("", gas.Take());

        // W is still held from the press above, so the button goes down as soon as the condition
        // holds, without a fresh press. It gets no click this way. The same happens below when the
        // canvas returns.
        driving = true;
        Frames();
        Assert.Equal("down", gas.Take());

        canvas.Enabled = false;
        Frames();
        Assert.Equal("up", gas.Take());

        canvas.Enabled = true;
        Frames();
        Assert.Equal("down", gas.Take());

        button.Interactable = false;
        Send(InputEvent.Release(Key.W));
        Tap(Key.W);
        // The single "up" comes from the button becoming unusable; the tap after it leaves no
        // trace.
        Assert.Equal("up", gas.Take());
    }

    [Fact]
    public void AButtonStaysDownUntilItsLastKeyIsLetGo()
    {
        var gas = Bound(Screen, new Shortcut(Key.W, Key.Up));

        // Up is let go while W is still held, so the button must stay down.
        Send(InputEvent.Press(Key.W), InputEvent.Press(Key.Up), InputEvent.Release(Key.Up));
        Assert.DoesNotContain("up", gas.Take());

        Send(InputEvent.Release(Key.W));
        Assert.Equal("up", gas.Take());
    }

    [Fact]
    public void OnePressClosesOnlyTheFrontPanelAndOpensNothingBeneath()
    {
        var settings = Bound(Screen, Shortcut.Cancel);
        SceneObject[] panels = [Panel(order: 2), Panel(order: 1)];

        Send(InputEvent.Press(Key.Escape));
        // Escape stays held through these frames. The press that closed the front panel must not
        // also work the next one, now frontmost.
        Frames(3);
        Assert.Equal((false, true), (panels[0].Active, panels[1].Active));

        Send(InputEvent.Release(Key.Escape), InputEvent.Press(Key.Escape));
        Frames(3);
        // The settings button stays silent though no panel covers it any more: this press was
        // spent on closing the second panel.
        Assert.Equal((false, ""), (panels[1].Active, settings.Take()));
    }

    [Fact]
    public void APanelPassesTheKeysThatItLetsThroughToTheFrontmostButtonBehindIt()
    {
        var (settings, gas) = (Bound(Screen, Shortcut.Cancel), Bound(Screen, Key.W));
        var behind = Bound(NewCanvas(order: 1), Key.Escape);
        NewCanvas(order: 2).With(new Modal { LetsThrough = [Key.Escape] });

        Send(InputEvent.Press(Key.Escape), InputEvent.Press(Key.W));
        // Escape passes the panel and stops at the canvas of order 1, before the settings button
        // on Screen. W is not let through, so it reaches nobody. A fresh key press clicks at once,
        // without waiting for the release.
        Assert.Equal(("", "down click", ""), (settings.Take(), behind.Take(), gas.Take()));
    }

    [Fact]
    public void AButtonShowsItsKeyExactlyWhileThatKeyWouldPressIt()
    {
        var (map, settings) = (Capped(Screen, Key.M), Capped(Screen, Shortcut.Cancel));
        Square(Screen, 200).Add(new TextField { Label = Screen.Add(new Label()) });
        var panel = NewCanvas(order: 1).With(new Modal { LetsThrough = [Key.Escape] });
        var confirm = Capped(panel, Shortcut.Confirm);

        Frames();
        Assert.Equal(("", "Esc", "Enter"), (Shown(map), Shown(settings), Shown(confirm)));

        panel.Active = false;
        Frames();
        Assert.Equal(("M", "Esc"), (Shown(map), Shown(settings)));

        // Editing the field takes the keys, so both caps vanish, even Escape's. Enter ends the
        // edit and brings them back.
        TapAt(250, 50);
        Assert.Equal(("", ""), (Shown(map), Shown(settings)));

        Tap(Key.Enter);
        Assert.Equal(("M", "Esc"), (Shown(map), Shown(settings)));
    }

    [Fact]
    public void TwoKeysInOneFrameOpenOnlyOnePanel()
    {
        (SceneObject Panel, Key Key)[] screens = [(Panel(order: 1), Key.M), (Panel(order: 2), Key.P)];
        foreach (var (panel, key) in screens)
        {
            panel.Active = false;
            Bound(Screen, key).Owner.Add(new Button()).Clicked.Bind(() => panel.Active = true);
            // Goes to Game directly so that both presses wait for the same frame. Whichever panel
            // opens first is modal and must keep the other key from its button on Screen.
            Game.Send(InputEvent.Press(key));
        }

        Frames(3);

        Assert.Single(screens, screen => screen.Panel.Active);
    }

    [Fact]
    public void AModalPanelKeepsKeysFromTheControlsBeneathForAsLongAsItShows()
    {
        var gas = Bound(Screen, Key.W);
        var panel = Panel(order: 1);

        Send(InputEvent.Press(Key.W));
        // The panel also hides W from the named axis, not just from the bound button. Once the
        // canvas is off, the held key counts for both.
        Assert.Equal(("", 0), (gas.Take(), NamedInput.RawAxis("Vertical")));

        panel.Get<Canvas>().Enabled = false;
        Frames();
        Assert.Equal(("down", 1), (gas.Take(), NamedInput.RawAxis("Vertical")));
    }

    [Fact]
    public void ABoundKeyReachesNamedButtonsOnlyAsWhatItsButtonSends()
    {
        Bound(Screen, new Shortcut(Key.E) { Sends = "B" });

        Send(InputEvent.Press(Key.E));
        Assert.False(NamedInput.WentDown("A"));

        // What the button sends is read a frame after the key press.
        Frames();
        Assert.True(NamedInput.WentDown("B"));
    }

    [Fact]
    public void AShortcutWhoseConditionThrowsDoesNotEndAPlayersGame()
    {
        Restart(options => options with { Strict = false });
        Bound(NewCanvas(order: 0), new Shortcut(Key.W) { When = () => throw new InvalidOperationException("broken") });
        var probe = Spawn(new Probe());

        Send(InputEvent.Press(Key.W));

        // The probe's "Frame" call shows that the frame went on past the exception, which is
        // logged as a single error.
        Assert.Contains("Frame", probe.Calls);
        Assert.Contains("broken", Assert.Single(Machine.Logged(LogLevel.Error)));
    }

    /// <summary>
    /// Callers add a Button through the log's Owner if they need one. Elements may share this spot,
    /// because keys and not pointers work them.
    /// </summary>
    static PointerLog Bound(SceneObject canvas, Shortcut shortcut)
    {
        var element = Square(canvas, 500, 500);
        element.Add(new KeyBinding()).Shortcuts.Add(shortcut);
        return element.Add(new PointerLog());
    }

    static Label Capped(SceneObject canvas, Shortcut shortcut)
    {
        var button = Square(canvas, 500, 500);
        var label = button.Element("Cap", Spot.Full).Add(new Label());
        button.Add(new KeyBinding { Cap = new KeyCap(label.Rect, label, padding: 4) }).Shortcuts.Add(shortcut);
        return label;
    }

    /// <summary>
    /// A hidden cap reads as empty whatever text it still holds.
    /// </summary>
    static string Shown(Label cap) => cap.Owner.Active ? cap.Text : "";

    /// <summary>
    /// The panel is modal and deactivates itself when its Cancel shortcut clicks.
    /// </summary>
    static SceneObject Panel(int order)
    {
        var panel = NewCanvas(order).With(new Modal());
        Bound(panel, Shortcut.Cancel).Owner.Add(new Button()).Clicked.Bind(() => panel.Active = false);
        return panel;
    }
}
