using System.Diagnostics;
using Lumo.Desktop;
using Silk.NET.OpenGL;

namespace Lumo.Playtest;

/// <summary>The window, timing each drawing to its finish.</summary>
sealed class TimedScreen(GameWindow window) : IScreen
{
    readonly ScreenPass copy = new(window.Gpu, "compose.frag");
    readonly Engine.Graphics.Texture picture = new(256, 256);

    public bool OwesFrame { get; set; }

    public double LastMilliseconds { get; private set; }

    public long LastBytes { get; private set; }

    public DrawStatistics Drawn => window.Drawn;

    public void Draw(string? view)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Draw();
        LastMilliseconds = Finish(start);
        LastBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>Times the least that any frame costs on this machine: a cleared window with one picture over it.</summary>
    public double DrawFloor()
    {
        var start = Stopwatch.GetTimestamp();
        window.Surface.Bind(window.Gpu.Gl);
        window.Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        window.Gpu.Textures.Bind(picture, unit: 0);
        copy.Begin().Draw();
        return Finish(start);
    }

    double Finish(long start)
    {
        window.Present();
        window.Gpu.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
