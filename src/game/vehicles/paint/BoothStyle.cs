namespace Lumo.Game.Vehicles;

/// <summary>How one kind of vehicle differs in a paint booth.</summary>
/// <param name="Spin">Degrees a second; positive turns right.</param>
/// <param name="FallbackExit">Where it is put when the paint shop names no exit.</param>
public sealed record BoothStyle(float Spin, Vector3 FallbackExit)
{
    public static BoothStyle Car { get; } = new(Spin: -60, new Vector3(-80, -1.5f, -8)) { CutsOnLeaving = true };

    public static BoothStyle Aircraft { get; } = new(Spin: -60, new Vector3(0, 1, 0));

    public static BoothStyle Boat { get; } = Aircraft with { Spin = 60, HearsClicks = false };

    /// <summary>The black screen after a booth ends at once, where it would otherwise fade.</summary>
    public bool CutsOnLeaving { get; private init; }

    /// <summary>Whether the display's apply and cancel buttons let it out; if not, it polls buttons of its own.</summary>
    public bool HearsClicks { get; private init; } = true;
}
