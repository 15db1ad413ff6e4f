namespace Lumo.Game.Vehicles;

/// <summary>The gauges that one kind of vehicle shows beside its speed.</summary>
public sealed record DisplayLayout(
    bool Fuel = false, bool Nitro = false, bool Rotor = false, bool Needle = false, bool Helm = false)
{
    public static DisplayLayout Car { get; } = new(Fuel: true, Nitro: true, Needle: true);

    public static DisplayLayout Helicopter { get; } = new(Fuel: true, Rotor: true) { HiddenLine = "Disable VehicleHUD" };

    public static DisplayLayout Glider { get; } = new() { SpeedCaption = "AIRSPEED", ShownLine = "EnableGliderUI" };

    public static DisplayLayout Boat { get; } = new(Fuel: true, Helm: true);

    /// <summary>What the figure on the dial is.</summary>
    public string SpeedCaption { get; init; } = "MPH";

    /// <summary>The face under the needle; none keeps the one that it has.</summary>
    public Sprite? DialFace { get; init; }

    /// <summary>Logged as the display comes up.</summary>
    public string? ShownLine { get; init; }

    /// <summary>Logged as it is put away.</summary>
    public string? HiddenLine { get; init; }
}
