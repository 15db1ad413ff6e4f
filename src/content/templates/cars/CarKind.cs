using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>What tells one drivable car from another, beyond its handling.</summary>
/// <param name="Name">Its template's name, by which its upgrades and its stored paint are found.</param>
public sealed record CarKind(string Name, VehicleName Vehicle, CarDesign Design, Color Paint, SoundClip Engine)
{
    public static CarKind Zevivovor { get; } = new(
        "car_ZevivovorHovercar", VehicleName.Zevivovor, ZevivovorDesign.Instance, Color.Hex(0x2FD6C3), Sounds.ZevivovorEngine);

    public static CarKind Morvane { get; } =
        new("car_MorvaneHovercar", VehicleName.Morvane, MorvaneDesign.Instance, Color.Hex(0xE0306A), Sounds.MorvaneEngine)
        {
            IsMedium = true,
        };

    public static CarKind Brontrak { get; } =
        new("car_Brontrak", VehicleName.Brontrak, BrontrakDesign.Instance, Color.Hex(0xF57A22), Sounds.BrontrakEngine)
        {
            IsLarge = true,
            HasHingedDoor = true,
        };

    public static CarKind Quessanti { get; } =
        new("car_QuessantiOrvix", VehicleName.Quessanti, QuessantiDesign.Instance, Color.Hex(0xFFD21E), Sounds.QuessantiEngine)
        {
            IsLow = true,
        };

    /// <summary>Chooses the camera's framing.</summary>
    public bool IsMedium { get; private init; }

    /// <inheritdoc cref="IsMedium"/>
    public bool IsLarge { get; private init; }

    public bool IsLow { get; private init; }

    public bool HasHingedDoor { get; private init; }

    public bool Hovers => Design.Wheel is null;
}
