/*
 * Tells the ways of travel in a race apart.
 */
namespace Missions;

public enum MissionVehicle
{
    Car,
    Glider,
    Helicopter,
    Jetpack,
}
