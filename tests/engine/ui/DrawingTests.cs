/*
 * Checks what the interface draws by rebuilding one shared draw list and reading its vertices:
 * their bounds, colours and atlas coordinates. A test changes the scene and then rebuilds, since
 * the list shows the state as of its last Rebuild. One test reads a label's text without drawing,
 * and the last measures memory allocated while frames are played.
 */
namespace Lumo.Tests;

public sealed class DrawingTests : InterfaceTest
{
    readonly DrawList list = new();

    /// <summary>
    /// A radial fill starts at the top and runs clockwise for a positive sweep: a quarter of 360
    /// fills the top right quadrant, from 50,50 to 100,100. A full share of -180 runs the other way
    /// and fills the left half.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0.3f, 360, 0, 0, 30, 100)]
    [InlineData(FillKind.Vertical, 0.6f, 360, 0, 0, 100, 60)]
    [InlineData(FillKind.Radial, 0.25f, 360, 50, 50, 100, 100)]
    [InlineData(FillKind.Radial, 1, -180, 0, 0, 50, 100)]
    public void AFillShowsItsShare(FillKind kind, float amount, float sweep, float left, float bottom, float right, float top)
    {
        Square(Screen).Add(new Image { Sprite = new Texture(1, 1), FillKind = kind, ShownShare = amount, FillSweep = sweep });

        var drawn = Drawn();

        Near.Equal(new(left, bottom, 0), new(drawn.Min, 0));
        Near.Equal(new(right, top, 0), new(drawn.Max, 0));
    }

    [Theory]
    [InlineData("Far too long a name for so small a label", false, TextFit.Shrink)]
    [InlineData("Far too long a name for so small a label", false, TextFit.Cut)]
    [InlineData("Word after word, line after line, until the label is more than full of them", true, TextFit.Cut)]
    [InlineData("Unbreakablewordsthatnolinecouldeverhold", true, TextFit.Shrink)]
    [InlineData("漢字 😀 \ud800 \t\0", true, TextFit.Shrink)]
    public void TextStaysInsideItsRectangle(string text, bool wrap, TextFit fit)
    {
        var label = Square(Screen, 200, 200).Add(new Label { Text = text, Wrap = wrap, Fit = fit });

        var drawn = Drawn();

        // Guards against passing by drawing next to nothing. The next check allows one unit of
        // overhang, as the intersection equals the drawn area only if that lies wholly inside.
        Assert.True(drawn.Width > 40);
        Assert.Equal(drawn, drawn.Intersect(label.Rect.ScreenArea.Grown(1)));
    }

    /// <summary>
    /// Plain formatting would give "-0" for -0.3. The sign must go when the rounded digits are
    /// zero, but stay when -0.6 rounds to -1.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, "0", "0")]
    [InlineData(-0.004f, "F2", "0.00")]
    [InlineData(-0.6f, "0", "-1")]
    public void ANumberThatRoundsToZeroHasNoSign(float value, string format, string shown)
    {
        var label = new Label();
        label.SetNumber(value, format, prefix: "at ", suffix: " m");
        Assert.Equal($"at {shown} m", label.Text);
    }

    [Fact]
    public void CanvasesDrawByOrderWithTheirGroupsOpacityAndNotWhileDisabled()
    {
        // Made first but drawn last because of its higher order, so its vertices end the list.
        // Black at half opacity becomes 0x80000000, with the alpha in the top byte.
        var front = NewCanvas(order: 1).With(new Opacity { Alpha = 0.5f }, new Image { Color = Color.Black });
        NewCanvas(order: -1).Add(new Image());

        list.Rebuild();
        Assert.Equal((0xffffffffu, 0x80000000u), (list.Vertices[0].Color, list.Vertices[^1].Color));

        front.Get<Canvas>().Enabled = false;
        list.Rebuild();
        Assert.Equal(0xffffffffu, list.Vertices[^1].Color);
    }

    [Fact]
    public void TextSurvivesTheAtlasFillingUp()
    {
        var label = Screen.Add(new Label { Text = "MW" });

        // Eighty sizes in a row ask for ever more large glyphs. The last letter's width in the
        // atlas must fit the present size each time, so coordinates left from an earlier size or a
        // cleared atlas would fail.
        for (label.Size = 300; label.Size < 380; label.Size++)
        {
            list.Rebuild();
            var (from, to) = (list.Vertices[^3].Uv, list.Vertices[^2].Uv);
            Assert.InRange((to.X - from.X) * Atlas.Side, label.Size * 0.8f, label.Size);
        }
    }

    [Fact]
    public void ALivelyScreenAllocatesNothing()
    {
        var panel = Square(Screen)
            .With(new Image { Radius = 12, Border = 1, Shadow = 8 }, new Button(), new Clip { Radius = 12 });
        panel.Add(new KeyBinding()).Shortcuts.Add(Key.W);
        var speed = Square(panel).Add(new Label());
        Send(InputEvent.MouseMoved(new Vector2(50), default), InputEvent.Press(Key.W));

        void Play()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                speed.SetNumber(frame, suffix: " mph");
                Frames();
                list.Rebuild();
            }
        }

        // The first run warms up whatever is made once, such as glyphs and buffers. The second
        // repeats the same 200 numbers, so any byte it allocates is a cost of ordinary frames.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Gives the bounding box of all vertices in the list, not of one element. Aggregate has no
    /// seed here, so it throws if nothing was drawn.
    /// </summary>
    Area Drawn()
    {
        list.Rebuild();
        var points = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        return new Area(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
