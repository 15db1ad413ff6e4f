namespace Lumo.Tests;

/// <summary>A test that plays through a pilot, on a data folder of its own.</summary>
public abstract class PilotTest : IDisposable
{
    protected Pilot Pilot { get; } = new();

    public void Dispose()
    {
        Pilot.Dispose();
        GC.SuppressFinalize(this);
    }
}
