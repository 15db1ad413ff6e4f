using Lumo.Content.Models;
using Lumo.Content.Templates;
using static VehicleName;

namespace Lumo.Content.Garage;

/// <summary>One vehicle of the catalogue, as the garage and the call-up present it.</summary>
/// <param name="OnShow">Its copy for the turntable.</param>
/// <param name="Distance">Metres from which the showroom's camera frames it.</param>
/// <param name="Middle">The height in metres at which that camera looks.</param>
public sealed record Exhibit(VehicleName Model, Template InCity, Template OnShow, string Kind, float Distance, float Middle)
{
    /// <summary>In the order of their prices.</summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new(Zevivovor, CarTemplates.Zevivovor, CarTemplates.ZevivovorGarage, "CITY HOVER CAR", 7.6f, 0.85f),
        new(Brontrak, CarTemplates.Brontrak, CarTemplates.BrontrakGarage, "OFF-ROAD TRUCK", 9.8f, 1.1f),
        new(Morvane, CarTemplates.Morvane, CarTemplates.MorvaneGarage, "HOVER COUPÉ", 9.2f, 0.8f),
        new(Quessanti, CarTemplates.Quessanti, CarTemplates.QuessantiGarage, "SPORTS CAR", 8.4f, 0.7f),
        new(Glider, GliderTemplates.City, GliderTemplates.Garage, "POWERED WING", 13, 1.4f),
        new(Helicopter, HelicopterTemplates.City, HelicopterTemplates.Garage, "TWO-ROTOR AIRCRAFT", 13.5f, 1.4f),
    ];

    public string Name => Model.ToString();

    /// <summary>The condition key that has this vehicle wait for the player in the city.</summary>
    public string ChosenKey => "StartWith" + Name;

    public Texture Portrait => field ??= Portraits.Of(OnShow);

    public static Exhibit Of(VehicleName model) => All.First(exhibit => exhibit.Model == model);

    public static Exhibit OfCopy(string templateName) => All.First(exhibit => exhibit.OnShow.Name == templateName);
}
