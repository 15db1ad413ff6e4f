namespace Lumo.Game.Vehicles;

/// <summary>The stored colours of all vehicles. A vehicle in the city and its copy in the garage share a key.</summary>
public static class VehicleColors
{
    public static ColorKey Zevivovor { get; } = new("zevivovorColor", "Load zevivovor");

    public static ColorKey Morvane { get; } = new("morvaneColor", "Load morvane");

    public static ColorKey Brontrak { get; } = new("brontrakColor", "Load brontrak color");

    public static ColorKey Quessanti { get; } = new("quessantiColor", "Load Quessanti");

    public static ColorKey Helicopter { get; } = new("HelicopterColor", "Load HelicopterColor");

    public static ColorKey Glider { get; } = new("GliderColor", "Load GliderColor");

    public static ColorKey Of(VehicleName model) => model switch
    {
        VehicleName.Zevivovor => Zevivovor,
        VehicleName.Morvane => Morvane,
        VehicleName.Brontrak => Brontrak,
        VehicleName.Quessanti => Quessanti,
        VehicleName.Helicopter => Helicopter,
        VehicleName.Glider => Glider,
        _ => throw new ArgumentOutOfRangeException(nameof(model), model, "The shop sells no such vehicle."),
    };

    /// <summary>By the name of a vehicle's root object; none for a car that the player cannot own.</summary>
    public static ColorKey? Of(string objectName) => objectName switch
    {
        "car_ZevivovorHovercar(Clone)" or "car_ZevivovorHovercarGarage(Clone)" => Zevivovor,
        "car_MorvaneHovercar(Clone)" or "car_MorvaneHovercarGarage(Clone)" => Morvane,
        "car_Brontrak(Clone)" or "car_BrontrakGarage(Clone)" => Brontrak,
        "car_QuessantiOrvix(Clone)" or "car_QuessantiOrvixGarage(Clone)" => Quessanti,
        "HelicopterGarage(Clone)" => Helicopter with { LoadedLine = "Load Helicopter" },
        "GliderGarage(Clone)" => Glider with { LoadedLine = "Load Glider" },
        _ => null,
    };
}
