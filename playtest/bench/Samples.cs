using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>What was measured on one tour. Times are milliseconds.</summary>
sealed class Samples(int capacity)
{
    readonly List<double> drawingBytes = new(capacity);

    public List<double> Frames { get; } = new(capacity);

    public List<double> Drawings { get; } = new(capacity);

    /// <summary>One beside each drawing, so that a busy machine slows both alike.</summary>
    public List<double> Floors { get; } = new(capacity);

    public DrawStatistics MostDrawn { get; private set; }

    public long Bytes { get; set; }

    public float Metres { get; set; }

    public double OverFloor => Drawings.Average() / Floors.Average();

    /// <summary>All that was allocated, and for each frame that was not drawn, what a usual drawing allocates.</summary>
    public double BytesPerFrame => (Bytes + Percentile(drawingBytes, 0.5) * (Frames.Count - Drawings.Count)) / Frames.Count;

    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)((values.Count - 1) * share));

    public void AddDrawing(TimedScreen screen)
    {
        var drawn = screen.Drawn;
        Drawings.Add(screen.LastMilliseconds);
        drawingBytes.Add(screen.LastBytes);
        Floors.Add(screen.DrawFloor());
        MostDrawn = new(Math.Max(MostDrawn.Calls, drawn.Calls), Math.Max(MostDrawn.Triangles, drawn.Triangles));
    }
}
