using System.Diagnostics;
using Lumo.Desktop;
using Silk.NET.OpenGL;

namespace Lumo.Playtest;

/// <summary>The window, drawing only while something is measured. Each drawing is timed to its finish, in milliseconds.</summary>
sealed class TimedScreen(GameWindow window) : IScreen
{
    readonly ScreenPass copy = new(window.Gpu, "compose.frag");
    readonly Engine.Graphics.Texture picture = new(256, 256);
    Action? drawing;
    int framesApart;

    public bool OwesFrame => drawing is not null && Clock.Frame % framesApart == 0;

    public Vector2 Size => window.Size;

    public PassClock Passes => window.Gpu.Passes;

    /// <summary>All the time that drawing has taken so far.</summary>
    public double Busy { get; private set; }

    GL Gl => window.Gpu.Gl;

    public void Draw(string? view) => drawing?.Invoke();

    /// <summary>Draws every frame, and measures none.</summary>
    public void Show(Action play) => While(play, every: 1, () => DrawFrame());

    /// <summary>Draws three frames in each second of play.</summary>
    public Drawings Sample(Action play)
    {
        var drawings = new Drawings();
        While(play, every: 20, () => drawings.Add(DrawFrame(), window.Drawn, DrawFloor()));
        return drawings;
    }

    /// <summary>The longest that a picture stands, on a machine that draws as seldom as the game's loop allows.</summary>
    public double LongestStall(Action play)
    {
        var (standing, longest) = (Stopwatch.StartNew(), 0.0);
        While(play, every: FramePacer.MostCatchUp, () =>
        {
            DrawFrame();
            longest = Math.Max(longest, standing.Elapsed.TotalMilliseconds);
            standing.Restart();
        });
        return longest;
    }

    /// <summary>
    /// Runs all the game's drawing code in every frame. It hangs on a query that counted no pixels, so the driver skips the rest.
    /// </summary>
    public void DrawUnseen(Action play)
    {
        var nothing = Gl.GenQuery();
        Gl.BeginQuery(QueryTarget.SamplesPassed, nothing);
        Gl.EndQuery(QueryTarget.SamplesPassed);
        Gl.BeginConditionalRender(nothing, ConditionalRenderMode.Wait);
        While(play, every: 1, window.Draw);
        Gl.EndConditionalRender();
        Gl.DeleteQuery(nothing);
    }

    void While(Action play, int every, Action draw)
    {
        (framesApart, drawing) = (every, draw);
        play();
        drawing = null;
    }

    double DrawFrame()
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        window.Present();
        var time = Finish(start);
        Busy += time;
        return time;
    }

    /// <summary>Times the least that any frame costs on this machine: a cleared window with one picture over it.</summary>
    double DrawFloor()
    {
        var start = Stopwatch.GetTimestamp();
        window.Surface.Bind(Gl);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Gpu.Textures.Bind(picture, unit: 0);
        copy.Begin().Draw();

        // Not through the window, which would charge it to the last pass of the frame before.
        window.Native.Present();
        return Finish(start);
    }

    double Finish(long start)
    {
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
