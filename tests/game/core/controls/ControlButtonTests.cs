/*
 * Checks an on-screen control button that turns presses into a value between 0 and 1, a click flag
 * that lasts one frame, and the registry through which the value is read. Touches go through the
 * real Button on the same element, so its state decides what the control does.
 */
using Core;

namespace Lumo.Tests;

public sealed class ControlButtonTests : InterfaceTest
{
    readonly ControlButton control;

    public ControlButtonTests() => control = Square(Screen).With(new Button()).Add(new ControlButton());

    [Fact]
    public void TheValueRampsWithThePressAndDropsWhenTheButtonBecomesUnusable()
    {
        Finger(50, 50);
        Frames(2);
        Assert.Equal(0.5f, control.Input, 1e-4f);

        Finger(50, 50, down: false);
        // Letting go already plays one frame of the fall: 0.5 - 1/6 = 1/3.
        Assert.Equal(1 / 3f, control.Input, 1e-4f);

        Finger(50, 50);
        Seconds(1);
        Assert.Equal(1, control.Input);

        // The finger stays down throughout. One unusable frame drops the value to 0 at once, and
        // the press does not resume afterwards.
        control.Owner.Get<Button>().Interactable = false;
        Frames();
        control.Owner.Get<Button>().Interactable = true;
        Frames();
        Assert.Equal((0, false), (control.Input, control.pressing));
    }

    [Fact]
    public void AClickLastsOneFrameEvenWhenItHidesTheButton()
    {
        var clicks = 0;
        control.onClickEvent.Add(() => (clicks, control.Owner.Active) = (clicks + 1, false));
        Finger(50, 50);

        var seenInTheFrame = false;
        Game.Send(InputEvent.Finger(0, new Vector2(50), down: false));
        // Looks at the flag from within the frame, since it is cleared again by the time the frame
        // has ended.
        Game.Frame(draw: () => seenInTheFrame = control.clicking);

        Assert.Equal((1, true, false), (clicks, seenInTheFrame, control.clicking));
    }

    [Fact]
    public void TheRegistryReadsMissingAndSwitchedOffButtonsAsZero()
    {
        float Read()
        {
            // Set afresh before each reading, so a zero must come from the registry and not from
            // the control's own value.
            control.Input = 0.5f;
            return MobileInputButtons.GetButtonInputValue(control);
        }

        // Switching off a parent does not count; the button's own switch below does.
        Screen.Active = false;
        Assert.Equal(0.5f, Read());

        control.Owner.Active = false;
        Assert.Equal(0, Read());

        control.Owner.Active = true;
        control.Destroy();
        Frames();
        Assert.Equal((0, 0), (Read(), MobileInputButtons.GetButtonInputValue(null)));
    }
}
