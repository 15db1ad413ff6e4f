namespace Lumo.Game.Vehicles;

public enum RidePhase
{
    /// <summary>In no vehicle: walking, or flying the jetpack.</summary>
    Outside,
    Entering,
    Riding,
    Leaving,
}
