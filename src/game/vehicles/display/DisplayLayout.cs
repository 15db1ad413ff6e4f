namespace Lumo.Game.Vehicles;

/// <summary>The gauges that one kind of vehicle shows beside its speed.</summary>
public sealed record DisplayLayout(
    bool Fuel = false, bool Nitro = false, bool Rotor = false, bool Needle = false, bool Helm = false)
{
    public static DisplayLayout Car { get; } = new(Fuel: true, Nitro: true, Needle: true);

    public static DisplayLayout Helicopter { get; } = new(Fuel: true, Rotor: true);

    public static DisplayLayout Glider { get; } = new();

    public static DisplayLayout Boat { get; } = new(Fuel: true, Helm: true);
}
