/*
 * Assembles a drivable car from a CarKind. Build first lays out the visible pieces under a chassis
 * object, with the door on its own pivot, then has CarHandling fit the physics to the car itself,
 * and last adds the V_CarControl that ties seat, door, paint, sounds and effects together. The
 * order matters, since later steps use what earlier ones added: gyros need the wheels, and a
 * hinged door needs the car's body. Corners are numbered front left, front right, rear left, rear
 * right throughout.
 */
using Lumo.Content.Models;
using Lumo.Content.Screens;

namespace Lumo.Content.Templates;

/// <summary>Puts a car together: its model, door, seat, lights, effects and sounds, on its handling.</summary>
static class CarAssembly
{
    /// <summary>At the default rate, twenty minutes at the wheel: a newcomer's first trip, before they know where to refuel.</summary>
    const float Tank = 60;

    /// <summary>Between the car and the player at its door: enough for the door to swing past.</summary>
    const float StandingRoom = 0.85f;

    /// <summary>
    /// Trim and Glass are shared by all cars built here, so a change to either at run time would
    /// show on each of them. Paint is made per car instead.
    /// </summary>
    static readonly Material Trim = new() { Name = "Car trim" };
    static readonly Material Glass =
        new() { Name = "Car glass", Color = Color.Hex(0x27405E, 0.5f), Blend = Blend.Transparent, TwoSided = true };

    public static V_CarControl Build(SceneObject car, CarKind kind)
    {
        var design = kind.Design;
        // One material for body and door panels, new for each build, so that cars of one kind
        // don't share their paint.
        var paint = new Material { Name = "Car paint", Color = kind.Paint };
        var chassis = car.AddChild("Chassis");
        var door = chassis.AddChild("Door", design.Door.Hinge);
        // Undoes the hinge's offset, so that door meshes modelled in chassis coordinates land in
        // place yet turn about the hinge. With a hinge at X -0.9 the panels sit at +0.9 within the
        // door, which adds up to 0.
        var doorPanels = door.AddChild("Panels", -design.Door.Hinge);
        SceneObject[] painted =
            [Piece(chassis, design, CarPiece.Paint, paint).Owner, Piece(doorPanels, design, CarPiece.DoorPaint, paint).Owner];
        Piece(chassis, design, CarPiece.Trim, Trim);
        Piece(chassis, design, CarPiece.Glass, Glass);
        Piece(doorPanels, design, CarPiece.DoorTrim, Trim);
        Piece(doorPanels, design, CarPiece.DoorGlass, Glass);
        car.With(new ContactShadow { Size = design.Footprint, Offset = Vector3.Up * 0.06f }, Underglow.Of(design));

        // Adds the Body that HangDoor later connects the hinge to, so this must come before the
        // DoorSystem is made.
        var controller =
            CarHandling.Fit(car, kind.Vehicle, [.. Enumerable.Range(0, 4).Select(corner => Wheel(car, design, corner))]);
        if (kind.Hovers)
        {
            FitGyros(chassis, design, controller.m_WheelColliders);
        }

        car.Add(new CarUserControl());
        // On the left of the car: a footprint 2 m wide puts it at X -1 - 0.85 = -1.85, and 0.3 m
        // behind the seat. The same point serves for getting in and for the exit ray.
        var doorstep = new Place(-design.Footprint.X / 2 - StandingRoom, 0, design.Seat.Z - 0.3f, yaw: 90);
        var beside = car.AddChild("sitPoint", doorstep);
        // Systems set with plain braces are filled in on objects that V_CarControl already holds;
        // those given new() or a method's result are replaced whole. For the chassis lean, Hovers
        // is tested before IsLow, so a low hover car gets -4, not 1.
        return car.Add(new V_CarControl
        {
            DisplayName = kind.Vehicle.ToString(),
            PlayerPositionSystem = new()
            {
                Seat = chassis.AddChild("seat", design.Seat),
                sitPoint = beside,
                exitRay = beside,
                Footprint = design.Footprint,
            },
            CarCamStateSystem = { isMediumVehicle = kind.IsMedium, isLargeVehicle = kind.IsLarge },
            PaintSystem = { BodyPartsToColor = painted },
            DoorSystem = Door(door, car, kind),
            ChassisSystem = { chassis = [chassis], chassisHorizontalLean = kind.Hovers ? -4 : kind.IsLow ? 1 : 3 },
            DamageSystem = { crashdebris = CarEffects.Debris, crashClips = Sounds.Crashes },
            MotorSystem = { engineStart = Sounds.EngineStart, engineStop = Sounds.EngineStop },
            ExhaustSystem = { ExhaustEffect = CarEffects.Exhausts(chassis, kind) },
            NitrousSystem =
            {
                NitroFX = CarEffects.NitroFlames(chassis, design),
                Nitro_AudioClip = Sounds.Nitro,
                boostPower = Upgrades.BaseValue(kind.Vehicle, VehicleUpgradeType.Nitro),
            },
            GUISystem = { SpeedometerImage = DialFaces.Of(kind.Vehicle) },
            FuelSystem = { MaxFuelAmount = Tank },
            LightingSystem = CarLamps.Fit(chassis, design),
            AudioComponents = Audio(car, kind),
        });
    }

    public static MeshView Piece(SceneObject parent, CarDesign design, CarPiece piece, Material material) =>
        parent.AddChild(piece.ToString()).Add(new MeshView(design[piece], material));

    /// <summary>
    /// Without a wheel mesh the object is still made, so that the controller gets four entries, in
    /// corner order.
    /// </summary>
    static SceneObject Wheel(SceneObject car, CarDesign design, int corner)
    {
        var wheel = car.AddChild("Wheel", design.CornerAt(corner));
        return design.Wheel is null ? wheel : wheel.With(new MeshView(design.Wheel.Mesh, Trim));
    }

    /// <summary>A hover car has no wheels to show its speed and steering: a small rotor on each pad does.</summary>
    static void FitGyros(SceneObject chassis, CarDesign design, Wheel[] wheels)
    {
        for (var corner = 0; corner < wheels.Length; corner++)
        {
            var pad = design.CornerAt(corner);
            // CopySign pushes the rotor outwards on either side: a pad at X -0.8 puts it at -1.1,
            // one at 0.8 at 1.1.
            var gyro = chassis.AddChild("Gyro", pad + new Vector3(MathF.CopySign(0.3f, pad.X), 0.04f, 0));
            gyro.With(
                new MeshView(design.Gyro, Trim),
                new wheelAlignMesh { WheelMesh = gyro, CorrespondingCollider = wheels[corner], CanSteer = corner < 2 });
        }
    }

    /// <summary>
    /// Sets either the hinge or the tween pivot and leaves the other null, so a door is moved by
    /// physics or by animation, not both.
    /// </summary>
    static vDoorSystem Door(SceneObject door, SceneObject car, CarKind kind) => new()
    {
        DoorHinge = kind.HasHingedDoor ? car.HangDoor(door, DoorMotor.Car) : null,
        doorPivotForTween = kind.HasHingedDoor ? null : door,
        doorOpenRotationEndValue = kind.Design.Door.Open,
        doorOpenDuration = 0.9f,
        delayForStartDoorClose = 2.2f,
        lowDoors = kind.IsLow,
        OpenDoorSound = Sounds.DoorOpen,
        CloseDoorSound = Sounds.DoorClose,
    };

    static vAudioSystem Audio(SceneObject car, CarKind kind)
    {
        // Each call adds another SoundSource, so the five channels can play over one another. Only
        // the running one gets its clip here, and loops.
        SoundSource Source() => car.Add(new SoundSource { Positional = 0.7f, NearDistance = 12 });
        var running = Source();
        (running.Clip, running.Loop) = (kind.Engine, true);
        return new()
        {
            CarAudio = running,
            MotorAudio = Source(),
            NitroAudio = Source(),
            DamageAudio = Source(),
            OtherAudio = Source(),
        };
    }
}
