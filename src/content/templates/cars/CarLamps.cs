/*
 * Builds the lighting system of one car from its design, for both the road and the garage. Fit
 * hangs three lamp meshes on the chassis in their unlit materials, adds beams and halos beside
 * them, and hands over the lit and unlit material of each lamp, so that a lamp is switched by
 * swapping its material. Beam and Halos leave what they add disabled, so a newly fitted car is
 * dark. The materials are static and shared between cars: recolouring one here would show on them
 * all.
 */
using Lumo.Content.Models;

namespace Lumo.Content.Templates;

/// <summary>A car's lamps, lit and unlit, with the beams and halos that go with them.</summary>
static class CarLamps
{
    static readonly Color Warm = Color.Hex(0xFFF1D0), Red = Color.Hex(0xFF2A24);

    static readonly Material HeadOn = new() { Color = Warm }, HeadOff = new() { Color = Color.Hex(0xA4B4C8) };
    static readonly Material BrakeOn = new() { Color = Color.Hex(0xFF6A58) }, BrakeOff = new() { Color = Color.Hex(0xD0101E) };
    static readonly Material ReverseOn = new() { Color = Color.White }, ReverseOff = new() { Color = Color.Hex(0x606878) };

    public static vLightingSystem Fit(SceneObject chassis, CarDesign design) => new()
    {
        headlightObjects = [CarAssembly.Piece(chassis, design, CarPiece.Headlamps, HeadOff)],
        brakelightObjects = [CarAssembly.Piece(chassis, design, CarPiece.BrakeLamps, BrakeOff)],
        reverselightObjects = [CarAssembly.Piece(chassis, design, CarPiece.ReverseLamps, ReverseOff)],
        headlightsOnMaterial = HeadOn,
        headlightsOffMaterial = HeadOff,
        brakelightsOnMaterial = BrakeOn,
        brakelightsOffMaterial = BrakeOff,
        reverselightsOnMaterial = ReverseOn,
        reverselightsOffMaterial = ReverseOff,
        VehicleLights =
        [
            Beam(chassis, design.Headlamp with { Y = 1.3f }, yaw: 0,
                new Light { Color = Warm, Intensity = 3.6f, Range = 38, Angle = 70 }),
            .. Halos(chassis, design.Headlamp, yaw: 0, Warm, size: 1.1f),
        ],
        BrakeLights =
        [
            Beam(chassis, design.TailLamp, yaw: 180, new Light { Color = Red, Intensity = 1.2f, Range = 5, Angle = 160 }),
            .. Halos(chassis, design.TailLamp, yaw: 180, Red, size: 1),
        ],
        ReverseLights = [Beam(chassis, design.TailLamp, yaw: 180, new Light { Intensity = 1.4f, Range = 9, Angle = 130 })],
    };

    /// <summary>
    /// Drops the lamp's X, so that a single beam on the centre line serves both lamps of a pair.
    /// The given light is changed and then attached, so each call needs a new one.
    /// </summary>
    static Light Beam(SceneObject chassis, Vector3 lamp, float yaw, Light light)
    {
        light.Enabled = false;
        return chassis.AddChild("Beam", new Place(lamp with { X = 0 }, Rotations.Euler(12, yaw, 0))).Add(light);
    }

    /// <summary>
    /// Select is lazy: the flares are added only while the result is enumerated. The spread in Fit
    /// does that once; a second pass would add them again.
    /// </summary>
    static IEnumerable<Component> Halos(SceneObject chassis, Vector3 lamp, float yaw, Color color, float size) =>
        chassis.AddPair("Halo", lamp, yaw, gap: 0.08f)
            .Select(halo => halo.Add(new Flare { Color = color, Size = size, Directional = true, Enabled = false }));
}
