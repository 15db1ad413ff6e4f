/*
 * Drives FramePacer with made-up turns: FramesDue says how many frames a turn owes at sixty a
 * second, and EarnsDrawing whether it may draw under a target rate. Each test makes its own pacer,
 * because time carries over from call to call.
 */
using Lumo.Desktop;

namespace Lumo.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void RunsSixtyFramesASecondAtAnyRateOfDrawing(double rate)
    {
        var pacer = new FramePacer();
        var turns = (int)(rate * 100);
        var frames = Enumerable.Range(0, turns).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1 / rate)));
        Assert.Equal(turns / rate * 60, frames, tolerance: 2);
    }

    [Fact]
    public void AJitteryDisplayStillGetsOneFrameATurn()
    {
        var pacer = new FramePacer();
        pacer.FramesDue(TimeSpan.Zero);
        // The turns alternate between 14.2 and 19.2 ms, so just their average is a sixtieth of a
        // second.
        for (var turn = 0; turn < 600; turn++)
        {
            Assert.Equal(1, pacer.FramesDue(TimeSpan.FromSeconds((turn % 2 == 0 ? 0.85 : 1.15) / 60)));
        }
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostCatchUp, pacer.FramesDue(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }

    [Theory]
    [InlineData(60, 1, 60)]
    [InlineData(60, 3, 20)]
    [InlineData(30, 1, 30)]
    public void DrawsNoMoreThanTheTarget(int target, int framesATurn, int drawn)
    {
        var pacer = new FramePacer();
        // This is one second of turns: 60 frames at 3 a turn make 20 turns, and all 20 draw.
        Assert.Equal(drawn, Enumerable.Range(0, 60 / framesATurn).Count(_ => pacer.EarnsDrawing(framesATurn, target)));
    }
}
