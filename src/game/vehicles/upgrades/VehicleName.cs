/// <summary>The vehicles that the shop sells. The values index the shop's rows.</summary>
public enum VehicleName
{
    Zevivovor,
    Brontrak,
    Quessanti,
    Helicopter,
    Glider,
    Morvane,
}
