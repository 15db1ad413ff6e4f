namespace Lumo.Game.Vehicles;

/// <summary>A fuel tank.</summary>
public sealed class vFuelSystem
{
    public bool InfiniteFuel;
    public float MaxFuelAmount = 100;
    public float CurrentFuelAmount;

    /// <summary>Per second at the controls.</summary>
    public float ConsumeRate = 0.05f;

    public bool IsEmpty => !InfiniteFuel && CurrentFuelAmount <= 0;

    public void Refill() => CurrentFuelAmount = MaxFuelAmount;

    /// <summary>Burns a frame's fuel and shows what is left. With none to burn, it tells the hub.</summary>
    public void Burn(vVehicleUser hub, v_vehicle_UI? display)
    {
        if (IsEmpty)
        {
            hub.driving = false;
            hub.OutOfGas = true;
        }
        else if (!InfiniteFuel)
        {
            CurrentFuelAmount -= ConsumeRate * Clock.Delta;
        }

        display?.ShowFuel(CurrentFuelAmount / MaxFuelAmount);
    }
}
