/*
 * Builds the jetpack's mesh on the first read of Body and hands back that same mesh from then on.
 * The back plate, the pack on it and the neon rod lie on the centre line and are added once, while
 * Thruster describes one side and runs through BothSides. Nozzle is the base point of that side's
 * lathed pieces, so moving it carries the tank and its bands along, but not the wings or the
 * strap, which have coordinates of their own.
 */
using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>Two tanks and stub wings on a back plate. Its origin is the spot that rests between the shoulder blades.</summary>
public static class JetpackModel
{
    /// <summary>The mouth of the right nozzle.</summary>
    public static readonly Vector3 Nozzle = new(0.16f, -0.46f, -0.16f);

    static readonly Surface Enamel = Paint with { Color = Color.Hex(0x3aa8ff) };

    /// <summary>
    /// Pairs of radius and height above Nozzle. The wall is straight from 0.2 to 0.52, where the
    /// bands sit at radius 0.104, just proud of its 0.1; the final radius of 0 closes the dome.
    /// </summary>
    static readonly Vector2[] Tank = [new(0.1f, 0.2f), new(0.1f, 0.52f), new(0.085f, 0.59f), new(0.05f, 0.65f), new(0, 0.68f)];

    static readonly Vector3[] Strap =
    [
        new(0.11f, 0.1f, -0.03f), new(0.11f, 0.19f, 0.1f), new(0.11f, 0.1f, 0.25f),
        new(0.15f, -0.2f, 0.22f), new(0.14f, -0.26f, -0.03f),
    ];

    public static Mesh Body => field ??= MeshBuilder.Make(mesh => mesh
        .Taper(Graphite, new(0, -0.3f, -0.05f), new(0.24f, 0.08f), new(0.36f, 0.1f), 0.44f)
        .Taper(Ivory, new(0, -0.2f, -0.17f), new(0.1f, 0.16f), new(0.14f, 0.2f), 0.3f)
        .Rod(Neon, new(0, 0, -0.2f), new(0, 0, -0.28f), 0.045f, sides: 8)
        .BothSides(Thruster));

    static void Thruster(MeshBuilder side) => side
        .Lathe(Graphite, Nozzle, [new(0.09f, 0), new(0.075f, 0.06f), new(0.045f, 0.12f)])
        .Lathe(Surface.Glowing(0xffb040), Nozzle, [new(0.07f, -0.005f), new(0.07f, 0.01f)])
        .Lathe(Steel, Nozzle, [new(0.05f, 0.11f), new(0.1f, 0.17f), new(0.1f, 0.2f)], smooth: true)
        .Lathe(Enamel, Nozzle, Tank, smooth: true)
        .Lathe(Ivory, Nozzle, [new(0.104f, 0.42f), new(0.104f, 0.48f)], smooth: true)
        .Lathe(Neon, Nozzle, [new(0.104f, 0.22f), new(0.104f, 0.24f)])
        .Loft(Ivory, [Wing(0.24f, -0.05f, 0.13f), Wing(0.48f, -0.2f, 0.05f)])
        .Loft(Enamel, [Wing(0.48f, -0.2f, 0.05f), Wing(0.55f, -0.26f, 0.02f)])
        .Tube(Rubber, 0.018f, Strap);

    /// <summary>
    /// A diamond of four points, 0.04 thick about z = -0.16. Sections must keep this point order to
    /// loft without twisting.
    /// </summary>
    static Vector3[] Wing(float x, float y, float halfChord) =>
        [new(x, y + halfChord, -0.16f), new(x, y, -0.14f), new(x, y - halfChord, -0.16f), new(x, y, -0.18f)];
}
