namespace Lumo.Game.Vehicles;

/// <summary>The animator's layer for vehicles, and its parameters. Each holds from an entry until its exit begins.</summary>
public static class RideAnimation
{
    public const string Layer = "EnterExitVehicle";
    public const string GetInCar = "GetInCar", GetInLowCar = "GetInLowCar", GetInHelicopter = "GetInHelicopter";
    public const string Gliding = "Gliding", Boating = "Boating", Jetpack = "IsFlyingWithJetpack";

    public static IReadOnlyList<string> Parameters { get; } = [GetInCar, GetInLowCar, GetInHelicopter, Gliding, Boating, Jetpack];
}
