/*
 * Builds the boat's meshes in three parts: paint that takes the craft's colour, trim with fixed
 * finishes, and glass. Hull is a row of frames from stern to bow; BodyPaint and BodyTrim both skin
 * it, each returning null for the strips that the other draws. Fittings described for one side go
 * through BothSides, which mirrors them. Body runs all this on first use and keeps the result.
 */
using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>A launch with a canopy and two outboard motors. Afloat, its origin lies 0.25 m above the water.</summary>
public static class BoatModel
{
    public static readonly Vector3 Seat = new(0.48f, 0.72f, -0.55f);

    const float Floor = 0.25f;
    const float Canopy = 2.15f;
    /// <summary>
    /// An index into Hull's frames. Section n lies between frames n and n + 1, so a frame added
    /// further aft shifts this number and the next.
    /// </summary>
    const int FirstOfCockpit = 3;
    const int FirstOfForedeck = 6;

    static readonly Surface Teak = Surface.Matt(0xb07a48);

    /// <summary>
    /// Pairs of frames 1 cm apart, at -2.5 and -2.49 and at 0.45 and 0.46, drop the deck to the
    /// cockpit floor and raise it again as upright walls. The first two frames share Z -3 and one
    /// has no width, so the section between them closes the stern.
    /// </summary>
    static readonly Shell Hull = new(
        [
            Frame(-3, 0, 0.66f, -0.5f),
            Frame(-3, 1.16f, 0.66f, -0.5f),
            Frame(-2.5f, 1.22f, 0.68f, -0.52f),
            Frame(-2.49f, 1.22f, 0.68f, -0.52f, Floor),
            Frame(-1, 1.3f, 0.74f, -0.56f, Floor),
            Frame(0.45f, 1.28f, 0.82f, -0.56f, Floor),
            Frame(0.46f, 1.28f, 0.82f, -0.56f),
            Frame(1.5f, 1.08f, 0.9f, -0.5f),
            Frame(2.35f, 0.72f, 0.97f, -0.25f),
            Frame(2.95f, 0.32f, 1.02f, 0.3f),
            Frame(3.3f, 0, 1.05f, 0.95f),
        ],
        smooth: false);

    public static CraftMeshes Body => field ??= CraftMeshes.Build(BodyPaint, BodyTrim, mesh => mesh.BothSides(Windscreen));

    /// <summary>Strips: deck or floor, inner wall, gunwale, rubbing strake, side, stripe, boot top, bottom.</summary>
    static Vector3[] Frame(float z, float halfBeam, float sheer, float keel, float? floor = null)
    {
        // Down is the share of the way from sheer to keel: between 0.74 and -0.56, a share of 0.5
        // gives a height of 0.09.
        Vector3 Side(float width, float down) => new(halfBeam * width, float.Lerp(sheer, keel, down), z);
        var crown = sheer + halfBeam * 0.1f;
        // Nine points bound eight strips, and the skin callbacks count on this order. Without a
        // floor the second and third points have the same height, so the inner wall shrinks to a
        // narrow level lip.
        return
        [
            new(0, floor ?? crown, z), new(halfBeam * 0.8f, floor ?? sheer + 0.05f, z), new(halfBeam * 0.82f, sheer + 0.05f, z),
            Side(1, 0), Side(1, 0.07f), Side(0.93f, 0.42f), Side(0.915f, 0.5f), Side(0.84f, 0.74f), Side(0, 1),
        ];
    }

    static void BodyPaint(MeshBuilder mesh)
    {
        Hull.Skin(mesh, (_, strip, _) => strip is 4 or 6 ? Paint : null);
        // The motor cowls start at 0.72, just where the graphite parts in Gear end: a leg from
        // -0.7 that is 1.22 high, then a piece of 0.2.
        mesh.Taper(Paint, new(0, Canopy, -0.75f), new(2, 2.1f), new(1.6f, 1.6f), 0.1f)
            .BothSides(side => side
                .Taper(Paint, new(0.45f, 0.72f, -3.2f), new(0.42f, 0.66f), new(0.32f, 0.46f), 0.36f, new(0, -0.04f)));
    }

    static void BodyTrim(MeshBuilder mesh)
    {
        // Strip 0 is teak except where it stands upright, at the stern and the two cockpit walls:
        // sections 0, 2 and 5. Null leaves strips 4 and 6 to BodyPaint.
        Hull.Skin(mesh, (section, strip, _) => strip switch
        {
            0 => section is 0 or FirstOfCockpit - 1 or FirstOfForedeck - 1 ? Ivory : Teak,
            1 or 2 or 5 => Ivory,
            3 or 7 => Graphite,
            _ => null,
        });
        mesh.Dials(new(Seat.X, 0.98f, 0.34f), 0.7f)
            .Rod(Rubber, new(Seat.X, 1, 0.05f), new(Seat.X, 0.985f, 0.09f), 0.18f, sides: 10)
            .Rod(Steel, new(Seat.X, 1, 0.04f), new(Seat.X, 0.9f, 0.3f), 0.04f)
            .Taper(Leather, new(0, Floor, -2.2f), new(1.9f, 0.56f), new(1.86f, 0.52f), 0.3f)
            .Taper(Leather, new(0, 0.55f, -2.42f), new(1.86f, 0.16f), new(1.76f, 0.1f), 0.36f, new(0, -0.06f))
            .Taper(Graphite, new(0, 0.98f, 1.65f), new(0.62f, 0.66f), new(0.5f, 0.54f), 0.06f)
            .Box(Lamp.Shade(0.8f), new(0, Canopy - 0.01f, -0.75f), new(0.5f, 0.02f, 0.14f))
            .Rod(Steel, new(0, Canopy, -1.3f), new(0, Canopy + 0.6f, -1.45f), 0.02f, sides: 4)
            .Ball(Lamp, new(0, Canopy + 0.62f, -1.45f), new(0.05f), sides: 5)
            .Ball(Ivory, new(0, Canopy + 0.16f, -0.6f), new(0.28f, 0.12f, 0.28f), smooth: true)
            .SideLamps(new(0.62f, 1.07f, 2.3f))
            .BothSides(Gear);
    }

    static void Gear(MeshBuilder side) => side
        .BucketSeat(Seat)
        .Rod(Steel, new(Seat.X, Floor, -0.5f), new(Seat.X, 0.54f, -0.5f), 0.08f)
        .Tube(Steel, 0.03f, new(1.12f, 0.74f, -1.9f), new(0.9f, Canopy, -1.55f))
        .Tube(Steel, 0.03f, new(1.15f, 0.82f, -0.35f), new(0.92f, 1.42f, 0.15f), new(0.85f, Canopy, 0.1f))
        .Tube(Steel, 0.022f, new(0, 1.48f, 0.5f), new(0.6f, 1.46f, 0.42f), new(0.92f, 1.42f, 0.15f))
        .Tube(Steel, 0.018f, new(1.1f, 0.88f, 0.8f), new(1, 1.22f, 1.4f), new(0.66f, 1.32f, 2.35f), new(0, 1.42f, 3.25f))
        .Tube(Steel, 0.014f, new(0.66f, 1, 2.35f), new(0.66f, 1.32f, 2.35f))
        .Tube(Neon, 0.02f, new(1.17f, 0.55f, -2.98f), new(1.31f, 0.63f, -1), new(1.29f, 0.7f, 0.46f), new(1.09f, 0.78f, 1.5f))
        .Taper(Graphite, new(0.45f, 0.52f, -3.2f), new(0.26f, 0.46f), new(0.44f, 0.68f), 0.2f)
        .Taper(Graphite, new(0.45f, -0.7f, -3.25f), new(0.06f, 0.26f), new(0.16f, 0.36f), 1.22f, new(0, 0.05f));

    /// <summary>
    /// The upper corners are also points of the steel tubes in Gear, so glass and frame must move
    /// together.
    /// </summary>
    static void Windscreen(MeshBuilder side) => side
        .Face(Glass, new(0, 0.98f, 1.05f), new(0.7f, 0.92f, 0.9f), new(0.6f, 1.46f, 0.42f), new(0, 1.48f, 0.5f))
        .Face(Glass, new(0.7f, 0.92f, 0.9f), new(1.1f, 0.86f, 0.45f), new(0.92f, 1.42f, 0.15f), new(0.6f, 1.46f, 0.42f))
        .Face(Glass, new(1.1f, 0.86f, 0.45f), new(1.15f, 0.82f, -0.35f), new(0.92f, 1.42f, 0.15f));
}
