/*
 * Lets code such as DoorApproach treat one kind of vehicle differently.
 */
namespace Lumo.Game.Vehicles;

public enum RideKind
{
    Car,
    Helicopter,
    Glider,
    Boat,
}
