/*
 * Works the small interface helpers through a simulated finger, sliders and buttons on the test
 * screen. Each test builds its own elements, acts on them and compares the resulting angle,
 * position, text or active state. Finger positions are display pixels while element positions are
 * canvas units, which matters as soon as the display is not at the reference size.
 */
using TarnwickTools;
using TKTools;
using UIControllers;

namespace Lumo.Tests;

public sealed class InterfaceHelperTests : InterfaceTest
{
    [Fact]
    public void ASwipeSpinsTheObjectAndTheSpinFadesToASlowTurn()
    {
        var table = Spawn(
            new RotateObjectBySwipe { inSwipeMode = true, fading = 5, staticRotating = true, staticRotateSpeed = 90 });
        // Measures the turn over a single frame and scales it up to a second, so each call also
        // moves time on by one frame.
        float DegreesASecond()
        {
            var before = table.Owner.LocalAngles.Y;
            Frames();
            return Maths.Turn(before, table.Owner.LocalAngles.Y) * Clock.FramesPerSecond;
        }

        Finger(100, 100);
        // Moving by 400 * Clock.Step in one step stands for a swipe of 400 pixels a second.
        Finger(100 + 400 * Clock.Step, 100);
        Assert.Equal(-20, DegreesASecond(), 0.1f);

        Finger(100, 100, down: false);
        // The spin has to settle at a slow turn in the swipe's direction, not at zero.
        Seconds(4);
        Assert.Equal(-10, DegreesASecond(), 0.2f);

        table.inSwipeMode = false;
        Assert.Equal(90, DegreesASecond(), 0.1f);
    }

    [Fact]
    public void DraggedElementsFollowThePointerOnAScaledCanvas()
    {
        // At twice the reference size two pixels make one canvas unit, so the drag of 10 by 300
        // pixels below must move an element by 5 by 150.
        Display.Size = Canvas.Reference * 2;
        var (byPoint, bySteps, companion) = (Square(Screen), Square(Screen, 200), Square(Screen, 400));
        byPoint.Add(new SwipeMoveRect());
        bySteps.Add(new CustomUiDrag { otherRects = [companion.Rect] });

        // The second pass starts at pixel 420, which is canvas 210 and so on the square placed at
        // 200. The companion is never touched itself and moves only along with it.
        foreach (var x in (float[])[20, 420])
        {
            Finger(x, 20);
            Finger(x, 24);
            Finger(x, 300);
            Finger(x + 10, 320, down: false);
        }

        Assert.Equal(
            [new(55, 200), new(255, 200), new(455, 200)],
            [byPoint.Rect.Position, bySteps.Rect.Position, companion.Rect.Position]);
    }

    [Fact]
    public void ASliderDrivesTheTimeScaleAndItsTextWhileTheyAreEnabled()
    {
        var (slider, text) = (Square(Screen).Add(new Slider()), Screen.Add(new Label()));
        var helpers = Square(Screen).With(
            new SliderTimeScaleChanger { slider = slider }, new SliderValueToTextAssigner { slider = slider, valueText = text });

        slider.Value = 0.5f;
        // Both helpers sit on one object, so this switches them off together, and the later change
        // to 1 must reach neither the time scale nor the text.
        helpers.Active = false;
        slider.Value = 1;

        Assert.Equal((0.5f, "0.50"), (Clock.Scale, text.Text));
    }

    [Theory]
    [InlineData("count", true, "7")]
    [InlineData("missing", true, "0")]
    [InlineData(null, false, "untouched")]
    public void AStoredValueShows(string? key, bool isInt, string shown)
    {
        Preferences.Write("count", 7);
        var text = Screen.Add(new Label { Text = "untouched" });

        // No frame is stepped before the check, so the text has to be set as the component is
        // added.
        Screen.Add(new SetValueToUI { text = text, key = key, keyIsInt = isInt });

        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void AButtonSwitchesEachOfItsObjectsOver()
    {
        SceneObject shown = new("Shown"), hidden = new("Hidden") { Active = false };
        Screen.Add(new DisableEnableObjectsButton { button = Square(Screen).Add(new Button()), objects = [shown, hidden] });

        TapAt(50, 50);

        Assert.Equal((false, true), (shown.Active, hidden.Active));
    }
}
