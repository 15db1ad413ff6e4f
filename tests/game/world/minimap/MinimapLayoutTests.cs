/*
 * Switches one map rectangle to full screen and back through ChangeMinimapRect and compares its
 * screen area each time.
 */
using UI;

namespace Lumo.Tests;

public sealed class MinimapLayoutTests : InterfaceTest
{
    [Fact]
    public void TheMinimapGoesFullScreenAndBackToItsCorner()
    {
        var map = Square(Screen).Rect;
        var presets = Screen.Add(new ChangeMinimapRect { rects = [map] });

        presets.SetFullScreenPreset();
        presets.ChangeRectEdges();
        // Full screen still leaves a margin of 10 pixels on each side.
        Assert.Equal(new Area(new Vector2(10), new Vector2(1270, 710)), map.ScreenArea);

        presets.SetMiniMapOldRectAndPositions();
        Assert.Equal(new Area(new Vector2(10, 530), new Vector2(190, 710)), map.ScreenArea);
    }
}
