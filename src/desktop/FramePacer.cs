namespace Lumo.Desktop;

/// <summary>Turns the real time that passes into whole frames of the game.</summary>
public sealed class FramePacer
{
    /// <summary>Time beyond this many frames is dropped, so that a stall slows the game instead of freezing it.</summary>
    public const int MostCatchUp = 10;

    // A frame may run this share early or late. Without the slack, a 60 Hz display's jitter would alternate none and two.
    const double Slack = 0.25;

    double owed = 1;
    int drawingCredit;

    /// <summary>How long the caller may sleep before another frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(1 - Slack - owed, 0) / Clock.FramesPerSecond);

    /// <summary>The frames to run, now that this much more time has passed.</summary>
    public int FramesDue(TimeSpan passed)
    {
        owed = Math.Min(owed + passed.TotalSeconds * Clock.FramesPerSecond, MostCatchUp + Slack);
        var due = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= due;
        return due;
    }

    /// <summary>Whether the last of that many frames is drawn, so as to draw no more than the target in a second.</summary>
    public bool EarnsDrawing(int frames, int targetFrameRate)
    {
        drawingCredit += frames * targetFrameRate;
        var earned = drawingCredit >= Clock.FramesPerSecond;
        drawingCredit %= Clock.FramesPerSecond;
        return earned;
    }
}
