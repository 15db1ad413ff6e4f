namespace Lumo.Game.Vehicles;

/// <summary>A car's size, which chooses the camera's state. With no flag set it is a small one.</summary>
public sealed class vCamStatesSystem
{
    public bool isMediumVehicle, isLargeVehicle, isHugeVehicle, isCustomVehicle;
    public string userCustomCameraState = "";
}
