/*
 * Checks where WindowPlacement.Within puts a 1280 by 720 window with a 960 by 540 minimum, when
 * the display's area and the window's frame leave more or less room.
 */
using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// The last case leaves 796 by 546 inside the frame. At 16:9 a width of 796 allows a height of
    /// 447, and the 99 spare rows are halved: y = 28 + 24 + 49 = 101.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 0, 0, 320, 180, 1280, 720, 960, 540)]
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 1280, 720, 960, 540)]
    [InlineData(0, 0, 1024, 600, 0, 0, 0, 12, 1024, 576, 960, 540)]
    [InlineData(0, 0, 1024, 600, 20, 1, 1, 22, 1022, 574, 960, 540)]
    [InlineData(1920, 28, 800, 572, 24, 2, 1922, 101, 796, 447, 794, 446)]
    public void TheWholeWindowAndItsFrameLieOnTheDisplay(
        int areaX, int areaY, int areaWidth, int areaHeight, int titleBar, int edge,
        int x, int y, int width, int height, int smallestWidth, int smallestHeight)
    {
        var frame = new WindowFrame(titleBar, edge, edge, edge);
        var placed = WindowPlacement.Within((areaX, areaY, areaWidth, areaHeight), frame, (1280, 720), (960, 540));

        Assert.Equal(new WindowPlacement(x, y, width, height, smallestWidth, smallestHeight), placed);
        Assert.InRange(placed.Y + placed.Height + frame.Bottom, placed.Y, areaY + areaHeight);
        Assert.InRange(placed.X + placed.Width + frame.Right, placed.X, areaX + areaWidth);
    }
}
