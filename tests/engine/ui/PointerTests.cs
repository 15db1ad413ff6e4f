/*
 * Checks how mouse and finger input turns into enter, exit, down, up and click on elements, and
 * which element a point falls on. PointerLog writes the events down in order, and Take hands over
 * those since the last call. The tests cover both ordinary presses and those cut short by lost
 * focus, a cancelled touch or a hidden canvas, which must end with an up but no click.
 */
namespace Lumo.Tests;

public sealed class PointerTests : InterfaceTest
{
    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheSameElement()
    {
        var log = Square(Screen, 100).Add(new PointerLog());
        InputEvent onto = InputEvent.MouseMoved(new(150, 50), default), away = InputEvent.MouseMoved(new(400, 50), default);

        Send(onto);
        Tap(Key.MouseLeft);
        Assert.Equal("enter down up click", log.Take());

        // The pointer leaves between press and release, so the element still gets its up, after
        // the exit, but no click.
        Send(InputEvent.Press(Key.MouseLeft), away, InputEvent.Release(Key.MouseLeft));
        Assert.Equal("down exit up", log.Take());
    }

    [Fact]
    public void LosingTheFocusLetsGoWithoutAClick()
    {
        var (left, right) = (Square(Screen).Add(new PointerLog()), Square(Screen, 200).Add(new PointerLog()));
        Send(InputEvent.MouseMoved(new(50, 50), default), InputEvent.Press(Key.MouseLeft));
        Finger(250, 50);

        Send(InputEvent.ReleaseAll);

        // The mouse still rests on the left square, so that gets no exit. The finger is gone
        // altogether, so the right one does.
        Assert.Equal(("enter down up", "enter down up exit"), (left.Take(), right.Take()));
    }

    [Fact]
    public void ACancelledPressClicksNothingWhateverComesAfterIt()
    {
        var log = Square(Screen).Add(new PointerLog());
        Vector2 on = new(50, 50), further = new(60, 50);
        (InputEvent[] Press, InputEvent Cancel, InputEvent[] After)[] cases =
        [
            ([InputEvent.Finger(0, on, true)], InputEvent.ReleaseAll,
                [InputEvent.Finger(0, further, true), InputEvent.Finger(0, further, false)]),
            ([InputEvent.Finger(0, on, true)], InputEvent.FingerCancelled(0, on), []),
            ([InputEvent.MouseMoved(on, default), InputEvent.Press(Key.MouseLeft)], InputEvent.ReleaseAll,
                [InputEvent.MouseMoved(further, default), InputEvent.Release(Key.MouseLeft)]),
        ];

        foreach (var (press, cancel, after) in cases)
        {
            // Events that arrive after the cancel, such as a finger that moves on and lifts or a
            // late button release, must not complete the old press.
            Send([.. press, cancel, .. after]);
            Assert.DoesNotContain("click", log.Take());

            // A full click must work straight after, so no state is left over from the cancel.
            // Both releases are sent to suit either kind of press; the one without a press does
            // nothing.
            Send([.. press, InputEvent.Finger(0, on, false), InputEvent.Release(Key.MouseLeft)]);
            Assert.Contains("click", log.Take());
        }
    }

    [Fact]
    public void FingersHoldTheirOwnElementsAndAHiddenOneIsLetGo()
    {
        var (left, right) = (Square(Screen).Add(new PointerLog()), Square(Screen, 200).Add(new PointerLog()));
        Finger(50, 50, id: 1);
        Finger(250, 50, id: 2);

        Finger(50, 50, down: false, id: 1);
        Assert.Equal(("enter down up click exit", "enter down"), (left.Take(), right.Take()));

        Screen.Get<Canvas>().Enabled = false;
        Frames();
        // Hiding lets go with the exit before the up and without a click, unlike the lifted finger
        // above.
        Assert.Equal("exit up", right.Take());
    }

    [Fact]
    public void OnlyWhatShowsAndBlocksKeepsThePointerFromWhatLiesBehind()
    {
        var behind = Square(Screen).With(new Button());
        var group = Square(NewCanvas(order: 1)).With(new Opacity(), new Clip { Radius = 50 });
        var cover = Square(group).Add(new Image());
        Vector2 middle = new(50), corner = new(5);
        // The cover lies in front but does not block yet, so the point falls through to the
        // button.
        Assert.Same(behind, Pointer.ElementAt(middle));

        cover.BlocksPointer = true;
        // A radius of 50 clips the 100-unit square to a circle. The corner at 5,5 is about 64 from
        // its centre, hence outside, and belongs to the button behind.
        Assert.Equal((cover.Owner, behind), (Pointer.ElementAt(middle), Pointer.ElementAt(corner)));

        group.Get<Opacity>().Alpha = 0;
        Assert.Same(behind, Pointer.ElementAt(middle));
        Assert.False(Pointer.IsOverInterface(new Vector2(300)));
    }
}
