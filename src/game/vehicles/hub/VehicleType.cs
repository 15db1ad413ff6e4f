/// <summary>The vehicles whose entries and exits the hub announces.</summary>
public enum VehicleType
{
    Car,
    Helicopter,
    Glider,
}
