namespace Lumo.Game.Vehicles;

/// <summary>Speaks up once when the tank runs dry, unless a pump is already making its offer.</summary>
public sealed class OutOfFuelNotice(vVehicleUser hub, SceneObject fuelPopup, Action tell) : Component
{
    bool wasDry;

    protected override void OnFrame()
    {
        if (hub.OutOfGas && !wasDry && !fuelPopup.Active)
        {
            tell();
        }

        wasDry = hub.OutOfGas;
    }
}
