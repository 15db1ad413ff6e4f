/*
 * Checks the screen rectangles that anchors, pivots and column layout produce. The expected
 * numbers are worked out by hand from a screen of 1280 by 720 units with y pointing up. Anchored
 * elements are measured directly, while the column needs a frame to settle after a child is
 * hidden.
 */
namespace Lumo.Tests;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives min(2, 1.5) =
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 720, 0.5f)]
    public void ElementsKeepToTheirAnchorsAndScaleWithTheTighterSide(float width, float height, float scale)
    {
        Display.Size = new Vector2(width, height);
        var panel = Screen.Element("Panel", Spot.At(Anchor.TopRight, -20, -20, 200, 100));
        var inner = panel.Element("Inner", Spot.Inset(10, 20, 30, 40));

        // Measured from the top right corner, the panel spans -220 to -20 across and -120 to -20
        // up. The inset takes 10 left, 20 top, 30 right and 40 bottom, which leaves -210 to -50
        // and -80 to -40.
        var fromTheCorner = new Area(new Vector2(-210, -80) * scale, new Vector2(-50, -40) * scale);
        Assert.Equal(fromTheCorner.Moved(Display.Size), inner.Rect.ScreenArea);
    }

    [Fact]
    public void AnElementTurnsAndScalesAboutItsPivot()
    {
        var needle = Screen.Element("Needle", Spot.At(Anchor.Left, 100, 0, 50, 2));
        needle.LocalAngles = new Vector3(0, 0, 90);
        needle.LocalScale = new Vector3(2);

        // The pivot is at 100,360. Turned upright and doubled, the needle reaches from 360 to 460,
        // so 455 is inside only with both changes; 120,360 would be inside if it had not turned.
        Assert.True(needle.Rect.Contains(new Vector2(100, 455)));
        Assert.False(needle.Rect.Contains(new Vector2(120, 360)));
    }

    [Fact]
    public void AColumnHugsItsParagraphAndClosesTheGapOfAHiddenLine()
    {
        var column = Screen.Element("Column", Spot.At(Anchor.TopLeft, 0, 0, 120, 0));
        var text = column.Element("Text", Spot.Line(0))
            .Add(new Label { Text = "three short lines", Wrap = true, Fit = TextFit.Spill });
        var hidden = column.Element("Hidden", Spot.Line(40));
        var last = column.Element("Last", Spot.Line(30));
        column.Add(new Lineup { Downwards = true, Hugs = true, Padding = 20, Gap = 10 });

        hidden.Active = false;
        Frames();

        Assert.Equal(75, text.Rect.Size.Y);
        // From the top at 720, less 20 padding, 75 of text and one gap of 10, the last line starts
        // at 615. The hidden line adds neither height nor gap, so the column is 20 + 75 + 10 + 30
        // + 20 = 155 high.
        Assert.Equal(new Area(new Vector2(20, 585), new Vector2(100, 615)), last.Rect.ScreenArea);
        Assert.Equal(155, column.Rect.Size.Y);
    }
}
