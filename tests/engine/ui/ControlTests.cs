/*
 * Drives a button, sliders, a toggle and a text field with touches, typed text and keys. Listeners
 * append to a local string or list, so one final assertion checks both the order of events and the
 * absence of extra ones. Controls that share a test sit on separate squares, so a tap meets one of
 * them.
 */
namespace Lumo.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void TheScenesListenersRunFirstAndOutlastRemoveAll()
    {
        var (button, heard) = (Square(Screen).Add(new Button()), "");
        button.Clicked.Add(() => heard += "code ");
        // Bound second yet heard first, and still there after RemoveAll. The third tap adds
        // nothing because the button is unusable by then.
        button.Clicked.Bind(() => heard += "scene ");

        TapAt(50, 50);
        button.Clicked.RemoveAll();
        TapAt(50, 50);
        button.Interactable = false;
        TapAt(50, 50);

        Assert.Equal("scene code scene ", heard);
    }

    [Fact]
    public void SlidersAndTogglesTellOfRealChangesOnly()
    {
        var slider = Square(Screen).Add(new Slider { Max = 4, WholeNumbers = true });
        var toggle = Square(Screen, 200).Add(new Toggle());
        List<object> heard = [];
        slider.Changed.Add(value => heard.Add(value));
        toggle.Changed.Add(on => heard.Add(on));

        // Across 100 units, 45 gives 1.8 and 55 gives 2.2; both round to 2, so the second touch is
        // silent. The far drag gives 4, and setting 9 is held to 4, again silent.
        Finger(45, 50);
        Finger(55, 50);
        Finger(900, 600);
        Finger(900, 600, down: false);
        slider.Value = 9;
        TapAt(250, 50);
        toggle.IsOn = true;

        Assert.Equal([2f, 4f, true], heard);
    }

    [Fact]
    public void ASliderDraggedToItsEndsReachesThemInAWideWindow()
    {
        Display.Size = new Vector2(2560, 1080);
        var panel = Screen.Element("Panel", Spot.Around(Anchor.Centre, -75, -83, 446, 400));
        var slider = panel.Element("Slider", Spot.At(Anchor.Right, -50, -44, 238, 20)).Add(new Slider { Min = 0.2f, Max = 3 });
        var middle = slider.Rect.ScreenArea.Centre;
        List<float> reached = [];
        foreach (var end in (float[])[1, 0])
        {
            var point = slider.Rect.ScreenArea.At(new Vector2(end, 0.5f));
            Send(InputEvent.Finger(0, middle, true), InputEvent.Finger(0, point, true), InputEvent.Finger(0, point, false));
            reached.Add(slider.Value);
        }

        Assert.Equal([3, 0.2f], reached);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLengthAndKeepsTheKeys()
    {
        var field = Square(Screen).Add(new TextField { Label = Screen.Add(new Label()), MaxLength = 4 });
        var map = Square(Screen, 200).Add(new PointerLog());
        map.Owner.Add(new KeyBinding()).Shortcuts.Add(new Shortcut(Key.M, Key.Enter));

        TapAt(50, 50);
        Send(InputEvent.Typed("A😀c\tdef"));
        // The field now holds "A😀cd": the tab is dropped and four whole characters fit. Two steps
        // left and a backspace remove the emoji as one, so the later "b" makes "Abcd". M and Enter
        // never reach the map's shortcut.
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.M])
        {
            Tap(key);
        }

        Assert.True(InputHold.IsActive);
        Send(InputEvent.Typed("b"));
        Tap(Key.Enter);

        Assert.Equal(("Abcd", "", false), (field.Text, map.Take(), InputHold.IsActive));
    }
}
