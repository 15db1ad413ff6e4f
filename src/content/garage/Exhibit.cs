using Lumo.Content.Models;
using Lumo.Content.Templates;
using static VehicleName;

namespace Lumo.Content.Garage;

/// <summary>One vehicle of the catalogue, as the garage and the call-up present it.</summary>
/// <param name="OnShow">Its copy for the turntable.</param>
public sealed record Exhibit(VehicleName Model, Template InCity, Template OnShow, string Kind, Framing Framing)
{
    /// <summary>In the order of their prices.</summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new(Zevivovor, CarTemplates.Zevivovor, CarTemplates.ZevivovorGarage, "CITY HOVER CAR", new(7.2f, 0.8f, 7)),
        new(Brontrak, CarTemplates.Brontrak, CarTemplates.BrontrakGarage, "OFF-ROAD TRUCK", new(9.4f, 1.05f, 6)),
        new(Morvane, CarTemplates.Morvane, CarTemplates.MorvaneGarage, "HOVER COUPÉ", new(8.6f, 0.75f, 8)),
        new(Quessanti, CarTemplates.Quessanti, CarTemplates.QuessantiGarage, "SPORTS CAR", new(7.9f, 0.65f, 8)),
        new(Glider, GliderTemplates.City, GliderTemplates.Garage, "POWERED WING", new(12, 1.3f, 17)),
        new(Helicopter, HelicopterTemplates.City, HelicopterTemplates.Garage, "LIGHT AIRCRAFT", new(11.8f, 1.35f, 9)),
    ];

    Texture? portrait;
    Color? paintedIn;

    public string Name => Model.ToString();

    /// <summary>The condition key that has this vehicle wait for the player in the city.</summary>
    public string ChosenKey => "StartWith" + Name;

    /// <summary>In the paint that the player chose, and drawn again only when that changes.</summary>
    public Texture Portrait
    {
        get
        {
            var paint = VehicleColors.Of(Model).Stored;
            if (portrait is null || paint != paintedIn)
            {
                (portrait, paintedIn) = (Portraits.Of(OnShow, paint), paint);
            }

            return portrait;
        }
    }

    public static Exhibit Of(VehicleName model) => All.First(exhibit => exhibit.Model == model);

    public static Exhibit OfCopy(string templateName) => All.First(exhibit => exhibit.OnShow.Name == templateName);
}
