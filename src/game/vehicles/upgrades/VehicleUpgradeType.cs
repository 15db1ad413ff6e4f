/// <summary>The stats that can be improved: four of a car, four of the helicopter and three of the glider.</summary>
public enum VehicleUpgradeType
{
    MaxSpeed,
    Acceleration,
    Downforce,
    Nitro,
    RotationForce,
    ForwardAccelerationForce,
    MaxFlyHeight,
    ClimbSpeed,
    GliderMoveSpeedModificator,
    GliderMaxSpeed,
    GliderRotSpeed,
}
