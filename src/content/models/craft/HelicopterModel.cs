/*
 * Builds the helicopter as two rigid pieces, the body and the pilot's door, and names the points
 * where rotors, lamps and door belong. Coat, Line and Glaze skin the same Fuselage for paint, trim
 * and glass; IsDoor, compared with their door argument, picks the piece, and IsGlass helps to pick
 * the mesh. The door's parts are shifted so that its hinge is the origin. The rotor blades are in
 * neither piece.
 */
using static Lumo.Content.Models.Finishes;

namespace Lumo.Content.Models;

/// <summary>A light two-seater. Its origin lies on the ground between the skids, under the mast.</summary>
public static class HelicopterModel
{
    /// <summary>
    /// About MainHub this reaches back to Z -4.25 at height 2.86. The tail rotor comes forward to Z
    /// -4.13 but only up to 2.67, so a longer blade or a lower hub eats into a gap of 0.19.
    /// </summary>
    public const float MainRotorRadius = 4.1f;
    public const float TailRotorRadius = 0.72f;

    public static readonly Vector3 Seat = new(-0.36f, 0.95f, 0.45f);
    public static readonly Vector3 DoorHinge = new(-0.88f, 1.2f, 1.1f);
    public static readonly Vector3 MainHub = new(0, 2.86f, -0.15f);
    public static readonly Vector3 TailHub = new(-0.24f, 1.95f, -4.85f);
    public static readonly Vector3 NoseLamp = new(0, 0.72f, 2.22f);
    public static readonly Vector3 SideLamp = new(1.33f, 1.8f, -3.75f);
    public static readonly Vector3 Beacon = new(0, 3.02f, -5.42f);

    /// <summary>
    /// Section numbers count the gaps between Fuselage's entries from the tail, and strip numbers
    /// those between Outline's points from the top. An entry put in between shifts the numbers
    /// after it.
    /// </summary>
    const int RearWindow = 5;
    const int DoorSection = 7;
    const int Windscreen = 9;
    const int Stripe = 4;
    const int Belly = 7;

    // Brighter than the other craft's: its camera sees mostly its underside, which no light reaches.
    static readonly Surface Paint = Finishes.Paint with { Glow = 0.54f };
    /// <summary>
    /// Paint and Ivory declared here hide the ones imported from Finishes, within this class only.
    /// </summary>
    static readonly Surface Ivory = Finishes.Ivory with { Glow = 0.54f };

    /// <summary>
    /// Must stay above Fuselage, which reads it while static fields are set in written order.
    /// </summary>
    static readonly Vector2[] Outline =
    [
        new(0, 1), new(0.45f, 0.94f), new(0.76f, 0.72f), new(0.94f, 0.3f), new(1, -0.15f), new(0.97f, -0.34f),
        new(0.82f, -0.74f), new(0.48f, -0.96f), new(0, -1),
    ];

    static readonly Shell Fuselage = new(
        [
            Shell.Section(Outline, -5.25f, 0, 1.86f, 1.86f),
            Shell.Section(Outline, -5.15f, 0.1f, 1.75f, 1.97f),
            Shell.Section(Outline, -2.3f, 0.24f, 1.42f, 2),
            Shell.Section(Outline, -1.6f, 0.54f, 0.92f, 2.08f),
            Shell.Section(Outline, -0.95f, 0.8f, 0.56f, 2.14f),
            Shell.Section(Outline, -0.72f, 0.85f, 0.5f, 2.16f),
            Shell.Section(Outline, -0.1f, 0.9f, 0.45f, 2.18f),
            Shell.Section(Outline, 0.02f, 0.9f, 0.45f, 2.18f),
            Shell.Section(Outline, 1.1f, 0.87f, 0.45f, 2.1f),
            Shell.Section(Outline, 1.19f, 0.86f, 0.45f, 2.07f),
            Shell.Section(Outline, 1.75f, 0.72f, 0.52f, 1.78f),
            Shell.Section(Outline, 2.2f, 0.46f, 0.66f, 1.38f),
            Shell.Section(Outline, 2.42f, 0.22f, 0.82f, 1.16f),
            Shell.Section(Outline, 2.48f, 0, 0.98f, 0.98f),
        ],
        smooth: true);

    public static CraftMeshes Body => field ??= CraftMeshes.Build(BodyPaint, BodyTrim, mesh => Glaze(mesh, door: false));

    /// <summary>The pilot's door, about <see cref="DoorHinge"/>.</summary>
    public static CraftMeshes Door => field ??= CraftMeshes.Build(
        AboutHinge(mesh => Coat(mesh, door: true)),
        AboutHinge(mesh => Line(mesh, door: true).Box(Steel, new(-0.89f, 0.98f, 0.24f), new(0.05f, 0.04f, 0.2f))),
        AboutHinge(mesh => Glaze(mesh, door: true)));

    static Action<MeshBuilder> AboutHinge(Action<MeshBuilder> describe) => mesh =>
    {
        // Moves the hinge to the origin, so the door turns about its own zero and has to be placed
        // at DoorHinge. The handle at (-0.89, 0.98, 0.24) ends up at (-0.01, -0.22, -0.86).
        using var hinged = mesh.At(-DoorHinge);
        describe(mesh);
    };

    /// <summary>
    /// Only the left side has a door, from Z 0.02 to 1.1. Its strips 2 and 3 are window, 4 is
    /// stripe and 5 is paint; the same panels on the right belong to the body.
    /// </summary>
    static bool IsDoor(int section, int strip, bool left) => left && section == DoorSection && strip is >= 2 and <= 5;

    /// <summary>
    /// Glass stops above the stripe in each case, so no panel is both glass and trim. Sections 6
    /// and 8 between the windows stay solid as narrow pillars.
    /// </summary>
    static bool IsGlass(int section, int strip) => section switch
    {
        RearWindow or DoorSection => strip is 2 or 3,
        Windscreen or Windscreen + 1 => strip < Stripe,
        _ => false,
    };

    /// <summary>
    /// The comparison serves both pieces: false keeps all but the door, true the door alone, so no
    /// panel is drawn in both.
    /// </summary>
    static void Glaze(MeshBuilder mesh, bool door) => Fuselage.Skin(mesh, (section, strip, left) =>
        IsDoor(section, strip, left) == door && IsGlass(section, strip) ? Glass : null);

    static void Coat(MeshBuilder mesh, bool door) => Fuselage.Skin(mesh, (section, strip, left) =>
        IsDoor(section, strip, left) == door && !IsGlass(section, strip) && strip is not (Stripe or Belly) ? Paint : null);

    /// <summary>The stripe and the belly outside, and the cabin's walls inside.</summary>
    static MeshBuilder Line(MeshBuilder mesh, bool door)
    {
        Fuselage.Skin(mesh, (section, strip, left) =>
            IsDoor(section, strip, left) != door ? null : strip is Stripe or Belly ? Ivory : null);
        // Section 3 starts at Z -1.6, so the tail boom gets no lining. Windows need none, as the
        // glazing material is two-sided.
        Fuselage.Line(mesh, (section, strip, left) =>
            IsDoor(section, strip, left) == door && section > 2 && !IsGlass(section, strip) ? Lining : null);
        return mesh;
    }

    static void BodyPaint(MeshBuilder mesh)
    {
        Coat(mesh, door: false);
        mesh.Ball(Paint, new(0, 2.14f, -0.55f), new(0.48f, 0.4f, 1.25f), sides: 10, smooth: true)
            .Fin(Paint, new(0, 1.9f, -4.85f), 0.8f, new(0, 2.7f, -5.28f), 0.48f)
            .Fin(Paint, new(0, 1.82f, -4.9f), 0.6f, new(0, 1.2f, -5.2f), 0.28f)
            .BothSides(side => side.Fin(Paint, new(0.08f, 1.78f, -3.65f), 0.75f, new(1.27f, 1.8f, -3.75f), 0.5f));
    }

    /// <summary>
    /// BothSides takes the right half, so the seat's X of -0.36 is turned to 0.36 and the mirrored
    /// copy lands on Seat. The skid tubes run at height 0.06 with that same radius, so they rest on
    /// the ground. The first ivory fin starts from the tip and chord of the painted one in
    /// BodyPaint, so the two join without a step.
    /// </summary>
    static void BodyTrim(MeshBuilder mesh) => Line(mesh, door: false)
        .Fin(Ivory, new(0, 2.7f, -5.28f), 0.48f, new(0, 2.98f, -5.43f), 0.36f)
        .Lathe(Graphite, MainHub with { Y = 2.45f }, [new(0.26f, 0), new(0.14f, 0.16f), new(0.06f, 0.18f), new(0.06f, 0.4f)], 8)
        .Rod(Graphite, TailHub with { X = 0 }, TailHub, 0.07f)
        .Tube(Graphite, 0.022f, new(0, 2.08f, 1.19f), new(0, 1.79f, 1.75f), new(0, 1.39f, 2.2f))
        .Box(Lining, new(0, 0.62f, 0.5f), new(1.2f, 0.04f, 2.2f))
        .Dials(new(0, 1.2f, 1.55f), 0.9f)
        .Tube(Rubber, 0.02f, new(Seat.X, 0.64f, 0.98f), new(Seat.X, 1.2f, 0.9f))
        .Ball(Lamp, NoseLamp, new(0.16f, 0.08f, 0.1f), sides: 6)
        .Ball(Port, Beacon, new(0.05f, 0.06f, 0.08f), sides: 5)
        .SideLamps(SideLamp)
        .BothSides(side => side
            .BucketSeat(Seat with { X = -Seat.X })
            .Fin(Ivory, new(1.28f, 1.55f, -3.7f), 0.55f, new(1.28f, 2.2f, -3.88f), 0.28f)
            .Rod(Steel, new(0.26f, 2.24f, -1.2f), new(0.36f, 2.32f, -1.85f), 0.1f, sides: 8, endRadius: 0.13f)
            .Rod(Rubber, new(0.36f, 2.32f, -1.85f), new(0.362f, 2.321f, -1.86f), 0.1f, sides: 8)
            .Rod(Graphite, new(0.36f, 2.26f, -0.5f), new(0.36f, 2.26f, 0.2f), 0.1f, sides: 8, endRadius: 0.13f)
            .Rod(Neon, new(0.1f, 1.79f, -4.03f), new(1.27f, 1.81f, -4.01f), 0.025f, sides: 3)
            .Tube(Ivory, 0.06f, new(1, 0.06f, -1.3f), new(1, 0.06f, 1.5f), new(1, 0.13f, 1.8f), new(1, 0.32f, 2))
            .Tube(Graphite, 0.045f, new(0.45f, 0.56f, 1.1f), new(0.86f, 0.44f, 1.1f), new(1, 0.07f, 1.1f))
            .Tube(Graphite, 0.045f, new(0.45f, 0.6f, -0.6f), new(0.86f, 0.46f, -0.6f), new(1, 0.07f, -0.6f))
            .Tube(Neon, 0.016f, new(0.75f, 0.66f, -0.1f), new(0.73f, 0.65f, 1.15f), new(0.6f, 0.68f, 1.75f)));
}
