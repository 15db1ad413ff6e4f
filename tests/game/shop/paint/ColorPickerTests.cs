/*
 * Exercises the colour picker with simulated mouse and finger input on a canvas of its own. The
 * constructor records each reported colour together with the colour the picker held at that
 * moment. Drag and Fingers send input events and let frames run, and the tests then compare the
 * recorded changes, the current colour and the knob positions.
 */
using Lumo.Content.Screens;

namespace Lumo.Tests;

public sealed class ColorPickerTests : EngineTest
{
    readonly ColorPicker picker;
    readonly List<(Color Picked, Color Before)> changes = [];

    public ColorPickerTests()
    {
        var canvas = Widgets.NewCanvas("Paint", 0);
        picker = ColorPickerPanel.AddTo(canvas, Spot.Centred(ColorPickerPanel.Width, ColorPickerPanel.Height));
        // Reading picker.Color inside the handler shows that the event is raised before the new
        // colour is taken over.
        picker.onValueChanged.Add(picked => changes.Add((picked, picker.Color)));
        World.Spawn(canvas);
        Frames();
    }

    [Theory]
    [InlineData(ColorPicker.InputMethod.Mouse)]
    [InlineData(ColorPicker.InputMethod.Touch)]
    public void OnlyARealChangeIsReportedAndADragStopsAtTheEdge(ColorPicker.InputMethod method)
    {
        picker.inputMethod = method;

        // White has no saturation, so moving the hue changes no colour and must report nothing.
        Drag(picker.hue, from: new Vector2(0.5f, 0.1f), to: new Vector2(0.5f, 0.5f));
        Assert.Empty(changes);

        // The target lies outside the square and is held at its corner: full saturation and
        // brightness at hue 0.5 give cyan (0, 1, 1).
        Drag(picker.saturationValue, from: new Vector2(0.5f), to: new Vector2(3, 2));
        Near.Equal(new Vector3(0, 1, 1), picker.Color.Rgb);
        Assert.Equal(Color.White, changes[0].Before);
        Assert.Equal(picker.saturationValue.Rect.Area.Size, picker.saturationValueKnob.Rect.Position);

        // Held at the end of the strip, where the hue has come full circle to red.
        Drag(picker.hue, from: new Vector2(0.5f), to: new Vector2(0.5f, 2));
        Near.Equal(Vector3.UnitX, picker.result.Get<Image>().Color.Rgb);
    }

    [Fact]
    public void ShowingAColourRaisesNothingAndTheNextDragGoesOnFromIt()
    {
        picker.Show(new Color(0, 0, 0.5f));
        Frames();
        Assert.Empty(changes);

        // Blue at half brightness has hue 2/3; moving to 1/3 gives green, still at 0.5.
        Drag(picker.hue, from: new Vector2(0.5f), to: new Vector2(0.5f, 1 / 3f));
        Near.Equal(new Vector3(0, 0.5f, 0), picker.Color.Rgb);
    }

    [Fact]
    public void ADragEndsWhenTwoFingersLiftTogether()
    {
        var square = picker.saturationValue.Rect.ScreenArea;
        Fingers(down: true, square.Centre);
        Fingers(down: true, square.Centre, Vector2.Zero);
        // Both fingers lift before the next frame runs.
        Fingers(down: false, square.Centre, Vector2.Zero);
        var picked = picker.Color;

        // If the drag were still alive, this touch at the corner would move the colour.
        Fingers(down: true, Vector2.Zero);

        Assert.Equal(picked, picker.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickerThatIsCoveredOrHiddenTakesNoDrag(bool covered)
    {
        if (covered)
        {
            // Order 1 puts this canvas above the picker's, which has order 0.
            World.Spawn(Widgets.NewCanvas("Settings", 1)).Panel("Cover", Spot.Full);
        }
        else
        {
            picker.Owner.Root.Get<Canvas>().Enabled = false;
        }

        Drag(picker.saturationValue, from: new Vector2(0.5f), to: Vector2.One);

        Assert.Empty(changes);
    }

    [Fact]
    public void AMissingPartIsNamed()
    {
        var broken = ColorPickerPanel.AddTo(Widgets.NewCanvas("Broken", 0), Spot.Full);
        (broken.hue, broken.result) = (null!, null!);

        // Two parts are missing; the first one checked, the hue, is named as the scene is spawned.
        var fault = Assert.Throws<InvalidOperationException>(() => World.Spawn(broken.Owner.Root));
        Assert.Equal("The hue can't be null", fault.Message);
    }

    void Fingers(bool down, params Vector2[] points)
    {
        // A finger's id is its place in the list, so a point must keep its place from call to
        // call.
        foreach (var (id, point) in points.Index())
        {
            Game.Send(InputEvent.Finger(id, point, down));
        }

        Frames(2);
    }

    void Drag(SceneObject element, Vector2 from, Vector2 to)
    {
        // Shares run from 0 to 1 across the element; larger ones lie outside it.
        InputEvent MoveTo(Vector2 share) => InputEvent.MouseMoved(element.Rect.ScreenArea.At(share), Vector2.Zero);

        InputEvent[] steps = [MoveTo(from), InputEvent.Press(Key.MouseLeft), MoveTo(to), InputEvent.Release(Key.MouseLeft)];
        foreach (var step in steps)
        {
            Game.Send(step);
            // A frame after each step keeps press, move and release from falling into one.
            Frames();
        }
    }
}
