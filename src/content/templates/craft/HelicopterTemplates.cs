/*
 * Declares the helicopter twice, to fly and to show, on top of a shared Assemble. Assemble calls
 * Solidify for mass and colliders, Lights for the lamps and Motor for the rotors and their sound,
 * then gathers the results in one control component. Solidify has to come before Motor, which
 * fetches the body that Solidify adds. With onShow the body is kinematic and the control is marked
 * as being in a garage. City adds air resistance, impact sounds and recovery afterwards, and
 * Garage allows painting through the control.
 */
using Lumo.Content.City;
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>The helicopter, to fly and on the garage's turntable.</summary>
public static class HelicopterTemplates
{
    /// <summary>
    /// Also scales the inertia in Solidify, so a heavier helicopter resists turning in the same
    /// proportion.
    /// </summary>
    const float Mass = 900;

    static readonly Color Livery = Color.Hex(0xffb02e);

    public static Template City { get; } = new("Helicopter", helicopter =>
    {
        Assemble(helicopter, onShow: false);
        helicopter.With(
            new AirResistance { sideways = 1.1f, vertical = 1.3f },
            CraftParts.Impacts(helicopter),
            CraftParts.Recovery(helicopter, Places.Helipad.Place, lowest: Island.WaterLevel - 0.6f));
    });

    /// <summary>
    /// Relies on Assemble having added the control, which is fetched here by its base type.
    /// </summary>
    public static Template Garage { get; } = new("HelicopterGarage", helicopter =>
    {
        Assemble(helicopter, onShow: true);
        helicopter.Get<VehicleControl>().AllowGaragePaint();
    });

    static void Assemble(SceneObject helicopter, bool onShow)
    {
        helicopter.Tag = Tags.Helicopter;
        Solidify(helicopter, onShow);
        // The door's mesh is fitted to this child rather than to the helicopter, so that it moves
        // with the hinge. Both meshes go into the painted list, or the door would keep its old
        // colour after a repaint.
        var door = helicopter.AddChild("Door", HelicopterModel.DoorHinge);
        SceneObject[] painted = [HelicopterModel.Body.Fit(helicopter, Livery), HelicopterModel.Door.Fit(door, Livery)];
        var seat = helicopter.AddChild("Seat", HelicopterModel.Seat);
        // Despite its name this point lies outside, 1.6 m to the left at the height of the origin.
        // It serves as both sitPoint and exitRay, while the place in the cabin is the separate
        // Seat.
        var step = helicopter.AddChild("sitPoint", new Place(-1.6f, 0, 0.35f, yaw: 90));
        helicopter.Add(new v_helicopter_control
        {
            DisplayName = "Helicopter",
            isInGarage = onShow,
            PlayerPositionSystem = new() { Seat = seat, sitPoint = step, exitRay = step, Footprint = new(2, 4.6f) },
            DoorSystem = new() { DoorHinge = helicopter.HangDoor(door, DoorMotor.Helicopter) },
            PaintSystem = new() { BodyPartsToColor = painted },
            AudioComponents = CraftParts.BoothSpeakers(helicopter),
            GroundingSystem = new() { GroundTag = Tags.Ground },
            LightingSystem = Lights(helicopter),
            MotorSystem = Motor(helicopter),
            TurnForce = v_helicopter_control.RotationForceDefaultValue,
            ForwardForce = v_helicopter_control.ForwardAccelerationForceDefaultValue,
            EffectiveHeight = v_helicopter_control.MaxFlyHeightDefaultValue,
            appliedForceToEngine = v_helicopter_control.ClimbSpeedDefaultValue,
            ForwardTiltForce = 17,
            TurnTiltForce = 14,
            turnTiltForcePercent = 2,
        });
    }

    /// <summary>The flight rules set its pitch and roll, so no knock can lay it on its side.</summary>
    static void Solidify(SceneObject helicopter, bool onShow)
    {
        // With rotation about X and Z frozen, only the inertia about Y has an effect: 900 × 0.65 =
        // 585. The cabin box spans heights 0 to 2.2 m and reaches from 1.5 m behind the origin to
        // 2.3 m ahead of it.
        helicopter.With(
            new Body
            {
                Mass = Mass,
                Inertia = new Vector3(Mass * 0.65f),
                LinearDamping = 0.33f,
                AngularDamping = 4,
                Frozen = Axes.RotationX | Axes.RotationZ,
                IsKinematic = onShow,
                Continuous = true,
            },
            new BoxCollider { Centre = new(0, 1.1f, 0.4f), Size = new(2, 2.2f, 3.8f) },
            new GroundShadow { size = new(2, 4.4f) });
        // The tail box runs from 5.2 m to 1.4 m behind the origin, so it overlaps the cabin box by
        // 0.1 m and leaves no gap. Its top is level with the cabin's, at 1.85 + 0.35 = 2.2 m.
        helicopter.AddChild("Tail")
            .Add(new BoxCollider { Centre = new(0, 1.85f, -3.3f), Size = new(0.4f, 0.7f, 3.8f), Friction = 0 });
    }

    static v_helicopter_control.vMotorSystem Motor(SceneObject helicopter)
    {
        // Both rotors spin about their own Y axis. The quarter turn on this mount lays that axis
        // sideways for the tail rotor, and keeping it on a parent separates the fixed tilt from
        // the spin of the child.
        var tailMount = helicopter.AddChild("Tail rotor mount", HelicopterModel.TailHub);
        tailMount.Turn(0, 0, 90);
        var main = Rotor(helicopter.AddChild("Main rotor", HelicopterModel.MainHub), RotorModel.Main);
        var tail = Rotor(tailMount.AddChild("Tail rotor"), RotorModel.Tail);
        // The loop starts by itself once enabled, but at pitch 0. The motor system is given the
        // source, so the pitch can be raised from there.
        var sound = helicopter.Add(CraftParts.Speaker(Sounds.Rotor));
        sound.PlayWhenEnabled = true;
        sound.Pitch = 0;
        return new()
        {
            HelicopterModel = helicopter.Get<Body>(),
            HelicopterSound = sound,
            MainRotorController = main.Spin,
            SubRotorController = tail.Spin,
            Blades = [main.Blades, tail.Blades],
            RotorBlurImage = [main.Blur, tail.Blur],
        };
    }

    /// <summary>
    /// The spin controller sits on the hub, and blades and blur are its children, so that both turn
    /// with it yet can be shown or hidden separately. Add returns the component and With the
    /// object, which is why Blades is a mesh view and Blur a scene object.
    /// </summary>
    static (HeliRotorController Spin, MeshView Blades, SceneObject Blur) Rotor(SceneObject hub, RotorModel model) =>
    (
        hub.With(new MeshView(model.Hub, RotorModel.Material))
            .Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y, RotateSpeed = 1300 }),
        hub.AddChild("Blades").Add(new MeshView(model.Blades, RotorModel.Material)),
        hub.AddChild("Blur").With(new MeshView(model.Blur, RotorModel.BlurMaterial)));

    static v_helicopter_control.vLightingSystem Lights(SceneObject helicopter)
    {
        // The tilt is applied to this child alone. The matching halo is hung on the helicopter
        // itself at the same point, so it stays untilted.
        var searchlight = helicopter.AddChild("Searchlight", HelicopterModel.NoseLamp);
        searchlight.Turn(35, 0, 0);
        var beam = searchlight.Add(new Light { Color = Color.Hex(0xfff2d8), Intensity = 2, Range = 50, Angle = 60 });
        return new()
        {
            HelicopterLights = [beam],
            VehicleFlares =
            [
                helicopter.Halo(HelicopterModel.NoseLamp, 0xfff2d8, 2),
                helicopter.Halo(HelicopterModel.Beacon, 0xff3548, 1.2f),
                .. helicopter.SideHalos(HelicopterModel.SideLamp),
            ],
        };
    }
}
