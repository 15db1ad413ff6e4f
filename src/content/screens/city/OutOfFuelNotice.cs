namespace Lumo.Content.Screens;

/// <summary>Tells a player whose tank has run dry away from a pump why nothing answers, and how to go on.</summary>
public sealed class OutOfFuelNotice(vVehicleUser hub, SceneObject fuelPopup) : Component
{
    bool wasDry;

    protected override void OnFrame()
    {
        if (hub.OutOfGas && !wasDry && !fuelPopup.Active)
        {
            Toast.Show("Out of fuel! Get out, then take another vehicle or call one up", Icons.Fuel);
        }

        wasDry = hub.OutOfGas;
    }
}
