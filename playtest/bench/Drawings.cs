using Lumo.Desktop;

namespace Lumo.Playtest;

/// <summary>The frames that were drawn on one tour. Times are milliseconds.</summary>
sealed class Drawings
{
    public List<double> Times { get; } = [];

    /// <summary>One beside each drawing, so that a busy machine slows both alike.</summary>
    public List<double> Floors { get; } = [];

    public DrawStatistics Most { get; private set; }

    public double OverFloor => Times.Average() / Floors.Average();

    public void Add(double time, DrawStatistics drawn, double floor)
    {
        Times.Add(time);
        Floors.Add(floor);
        Most = new(Math.Max(Most.Calls, drawn.Calls), Math.Max(Most.Triangles, drawn.Triangles));
    }
}
