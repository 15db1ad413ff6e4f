namespace Lumo.Game.Vehicles;

/// <summary>The animator's layer for vehicles, and its parameters. Each holds from an entry until its exit begins.</summary>
public static class RideAnimation
{
    public const string Layer = "EnterExitVehicle";
    public const string GetInCar = "GetInCar", GetInLowCar = "GetInLowCar", AddFuel = "AddFuel";
    public const string Gliding = "Gliding", Boating = "Boating", Jetpack = "IsFlyingWithJetpack";

    /// <summary>Chooses the helicopter's shorter exit from <see cref="GetInCar"/>.</summary>
    public const string QuickExit = "QuickExit";

    public static IReadOnlyList<string> Parameters { get; } =
        [GetInCar, GetInLowCar, AddFuel, Gliding, Boating, Jetpack, QuickExit];

    /// <summary>Sets one of the parameters, and gives the layer its full weight.</summary>
    internal static void Set(Animator animator, string parameter, bool on)
    {
        animator.Weigh(animator.LayerIndex(Layer), 1);
        animator.SetFlag(parameter, on);
    }
}
