/*
 * Builds the traffic's car templates, all through Fit, which dresses the model and adds body,
 * collider, lamps, hum and the TrafficCar that holds them together. Mass and collider come from
 * the handling of the player's car of the given kind, while footprint and lamp positions come from
 * the traffic model's own design. The robot taxi goes through the same steps and then gets its own
 * tag and a driver to talk to.
 */
using Lumo.Content.Dialogues;
using Lumo.Content.Models;
using Lumo.Kits.Traffic;

namespace Lumo.Content.Templates;

/// <summary>The cars of the traffic. The player's hub picks the drivable replacement of one by its name.</summary>
public static class TrafficTemplates
{
    const float HaloGap = 0.12f;

    /// <summary>Of the mass of the player's car of that kind, so that ramming one is fun rather than a full stop.</summary>
    const float MassShare = 0.6f;

    public static Template ZevivovorGold { get; } =
        Car("ZevivovorHovercarGold", TrafficCarModels.ZevivovorGold, VehicleName.Zevivovor);

    public static Template ZevivovorRed { get; } =
        Car("ZevivovorHovercarRed", TrafficCarModels.ZevivovorRed, VehicleName.Zevivovor);

    public static Template MorvanePurpleBlue { get; } =
        Car("MorvaneKvtPurpleBlue", TrafficCarModels.MorvanePurpleBlue, VehicleName.Morvane);

    public static Template MorvanePurple { get; } =
        Car("MorvaneKvtPurple Variant", TrafficCarModels.MorvanePurple, VehicleName.Morvane);

    /// <summary>Can be talked to, but not taken.</summary>
    public static Template RobotTaxi { get; } = new("RobotTaxi", car =>
    {
        Fit(car, TrafficCarModels.RobotTaxi, VehicleName.Zevivovor);
        // Has to follow Fit, which tags the car as ordinary traffic.
        car.Tag = Tags.RobotCar;
        // The TrafficCar is looked up when talking starts or ends, and detains the car for just as
        // long as the talk lasts.
        car.Add(Cast.RobotDriver()).TalkingChanged = talking => car.Get<TrafficCar>().IsDetained = talking;
    });

    static Template Car(string name, TrafficCarModel model, VehicleName kind) => new(name, car => Fit(car, model, kind));

    static void Fit(SceneObject car, TrafficCarModel model, VehicleName kind)
    {
        var design = model.Design;
        car.Tag = Tags.TrafficCar;

        // A handling mass of 1000 would give 600 here.
        model.Dress(car).With(new Body { Mass = MassShare * Handlings.Of(kind).Mass }, CarHandling.Shell(kind));
        Lamps(car, design.Headlamp, yaw: 0, Color.Hex(0xFFF0D0), size: 1.1f);
        car.Add(new TrafficCar
        {
            Footprint = design.Footprint,
            BrakeLights = Lamps(car, design.TailLamp, yaw: 180, Color.Hex(0xFF2030), size: 0.9f),
            Hum = car.Add(new SoundSource
            {
                Clip = Sounds.TrafficHum,
                Loop = true,
                PlayWhenEnabled = true,
                Positional = 1,
                NearDistance = 4,
                FarDistance = 35,
            }),
        });
    }

    /// <summary>
    /// The yaw also sets which way the halo gap points: 0 moves headlamps forwards, 180 moves tail
    /// lamps backwards, both off the bodywork.
    /// </summary>
    static Flare[] Lamps(SceneObject car, Vector3 right, float yaw, Color color, float size) => Array.ConvertAll(
        car.AddPair("Lamp", right, yaw, HaloGap), lamp => lamp.Add(new Flare { Color = color, Size = size, Directional = true }));
}
