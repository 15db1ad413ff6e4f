using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>Every car that the player can sit in or see on the garage's turntable.</summary>
public static class CarTemplates
{
    public static Template Zevivovor { get; } = Drivable(CarKind.Zevivovor);

    public static Template Morvane { get; } = Drivable(CarKind.Morvane);

    public static Template Brontrak { get; } = Drivable(CarKind.Brontrak);

    public static Template Quessanti { get; } = Drivable(CarKind.Quessanti);

    public static Template ZevivovorGarage { get; } = OnShow(CarKind.Zevivovor);

    public static Template MorvaneGarage { get; } = OnShow(CarKind.Morvane);

    public static Template BrontrakGarage { get; } = OnShow(CarKind.Brontrak);

    public static Template QuessantiGarage { get; } = OnShow(CarKind.Quessanti);

    public static Template ZevivovorGold { get; } = TakenFromTraffic(CarKind.Zevivovor, "Gold", TrafficCarModels.ZevivovorGold);

    public static Template ZevivovorRed { get; } = TakenFromTraffic(CarKind.Zevivovor, "Red", TrafficCarModels.ZevivovorRed);

    public static Template MorvanePurpleBlue { get; } =
        TakenFromTraffic(CarKind.Morvane, "PurpleBlue", TrafficCarModels.MorvanePurpleBlue);

    public static Template MorvanePurple { get; } = TakenFromTraffic(CarKind.Morvane, "Purple", TrafficCarModels.MorvanePurple);

    static Template Drivable(CarKind kind) => new(kind.Name, car => CarAssembly.Build(car, kind));

    /// <summary>Under a name of its own, it takes neither the player's upgrades nor the player's paint.</summary>
    static Template TakenFromTraffic(CarKind kind, string variant, TrafficCarModel look) =>
        Drivable(kind with { Name = kind.Name + variant, Paint = look.Paint });

    /// <summary>It stands still with its lamps lit, and needs neither ground nor a player.</summary>
    static Template OnShow(CarKind kind) => new(kind.Name + "Garage", car =>
    {
        var control = CarAssembly.Build(car, kind);
        control.isInGarage = control.Body.IsKinematic = true;
        control.LightingSystem.headlightObjects[0].Material = control.LightingSystem.headlightsOnMaterial!;
        control.AllowGaragePaint();
    });
}
