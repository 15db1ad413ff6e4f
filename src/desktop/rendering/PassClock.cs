using System.Diagnostics;

namespace Lumo.Desktop;

/// <summary>The passes of a drawn frame, in the order in which they run.</summary>
enum Pass
{
    Textures,
    Gather,
    Shadows,
    Solid,
    Sky,
    SeeThrough,
    Smoothing,
    Reflections,
    Glow,
    Compose,
    Interface,
    Present,
}

/// <summary>
/// Where the time of drawn frames goes, in milliseconds a pass. Only while it runs does each pass wait for the renderer to
/// finish, which keeps the renderer's threads from working on one pass while the next is sent, so the sum exceeds a frame.
/// </summary>
sealed class PassClock(Silk.NET.OpenGL.GL gl)
{
    readonly double[] totals = new double[Enum.GetValues<Pass>().Length];
    long since;

    public bool IsRunning { get; private set; }

    public int Frames { get; private set; }

    public void Start()
    {
        Array.Clear(totals);
        (IsRunning, Frames) = (true, 0);
    }

    public void Stop() => IsRunning = false;

    /// <summary>The mean milliseconds of <paramref name="pass"/> in each frame since <see cref="Start"/>.</summary>
    public double MeanOf(Pass pass) => totals[(int)pass] / Math.Max(Frames, 1);

    public void BeginFrame()
    {
        if (IsRunning)
        {
            gl.Finish();
            since = Stopwatch.GetTimestamp();
            Frames++;
        }
    }

    /// <summary>Charges the time since the last mark to <paramref name="pass"/>, which has just been sent.</summary>
    public void Mark(Pass pass)
    {
        if (IsRunning)
        {
            gl.Finish();
            var now = Stopwatch.GetTimestamp();
            totals[(int)pass] += Stopwatch.GetElapsedTime(since, now).TotalMilliseconds;
            since = now;
        }
    }
}
