namespace Lumo.Content.Screens;

/// <summary>
/// Says how an aircraft leaves the ground, for as long as it has not: neither does so on a car's keys. And in a car that has run
/// dry, with its dial gone, how to get out.
/// </summary>
public static class TakeOffHints
{
    const float Width = 440, Height = 38, AboveTheDial = 148;

    /// <summary>Metres above the street.</summary>
    const float GliderIsUp = 4;

    static readonly KeyHint Helicopter = new(
        "Keep[Space]held until the rotor lifts you", "Keep[RT]held until the rotor lifts you");

    static readonly KeyHint Glider = new(
        "[W]gather speed[S]pull up[Shift]brake to land", "[↑]gather speed[↓]pull up[LT]brake to land");

    static readonly KeyHint DryCar = new("Out of fuel:[F]get out", "Out of fuel:[Start]get out");

    public static void AddTo(Scene scene, vVehicleUser hub)
    {
        var root = scene.Add(Widgets.NewCanvas("Take-off hints", CanvasOrder.Display));
        Add(Helicopter, () => hub is { flying: true, Vehicle: v_helicopter_control { GroundingSystem.IsOnGround: true } });
        Add(Glider, () => hub is { gliding: true, Vehicle.Owner.Position.Y: < GliderIsUp });
        Add(DryCar, () => hub is { OutOfGas: true, Phase: RidePhase.Riding, Vehicle.Kind: RideKind.Car });

        void Add(KeyHint hint, Func<bool> applies)
        {
            var strip = root.Panel("Strip", Spot.At(Anchor.Bottom, 0, AboveTheDial, Width, Height), Image.Round);
            strip.Hint(hint, Spot.Full, Anchor.Centre);
            root.Add(new ShownWhile(strip, applies));
        }
    }
}
