using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>What was measured on one tour. Times are milliseconds.</summary>
sealed class Samples(int capacity)
{
    long plainBytes, drawnBytes;

    public List<double> Frames { get; } = new(capacity);

    public List<double> Drawings { get; } = new(capacity);

    /// <summary>One beside each drawing, so that a busy machine slows both alike.</summary>
    public List<double> Floors { get; } = new(capacity);

    public DrawStatistics MostDrawn { get; private set; }

    public float Metres { get; set; }

    public double OverFloor => Drawings.Average() / Floors.Average();

    /// <summary>Few frames are drawn, so this is the worse of the drawn ones' mean and the mean of all.</summary>
    public double BytesPerFrame =>
        Math.Max((double)drawnBytes / Drawings.Count, (double)(plainBytes + drawnBytes) / Frames.Count);

    public void CountBytes(long bytes, bool drawn) => (drawn ? ref drawnBytes : ref plainBytes) += bytes;

    public void AddDrawing(double milliseconds, DrawStatistics drawn, double floor)
    {
        Drawings.Add(milliseconds);
        Floors.Add(floor);
        MostDrawn = new(Math.Max(MostDrawn.Calls, drawn.Calls), Math.Max(MostDrawn.Triangles, drawn.Triangles));
    }
}
