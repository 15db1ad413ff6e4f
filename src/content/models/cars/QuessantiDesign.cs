/*
 * Describes a low wheeled wedge, and leaves the base class to skin, mirror and cache it.
 * DrawFittings works on the right half and runs a second time mirrored, so the wing, splitter and
 * louvres end at the centre line and join their images there. It first draws the lamps, wing and
 * supports that a coarse traffic car shares, then returns unless the sketch is fine. Door and the
 * Decal calls hold section indexes into Hull, so they must follow any change in its list of
 * sections.
 */
namespace Lumo.Content.Models;

/// <summary>A low wedge with its cabin far forward, a scissor door, a louvred engine deck and a wide wing.</summary>
public sealed class QuessantiDesign : CarDesign
{
    public static QuessantiDesign Instance { get; } = new();

    /// <summary>
    /// The sections at 1.12 and 1.60, fore and aft, bracket the wheel centres at 1.36. The lone dot
    /// in the fifth string leaves a black panel just behind the door.
    /// </summary>
    public override Hull Hull { get; } = new(
        roundness: 0.45f,
        new(-2.20f, 0.93f, 0.30f, 0.38f, 0.84f, 0.72f, 0.88f, 0.89f, "....####"),
        new(-1.80f, 1.00f, 0.18f, 0.26f, 0.88f, 0.70f, 0.93f, 0.94f, "..######"),
        new(-1.60f, 1.01f, 0.16f, 0.72f, 0.89f, 0.66f, 0.96f, 0.98f, "..####.."),
        new(-1.12f, 1.01f, 0.16f, 0.72f, 0.88f, 0.60f, 1.04f, 1.08f, "..####.."),
        new(-0.92f, 0.99f, 0.14f, 0.22f, 0.86f, 0.58f, 1.08f, 1.13f, "..#.##oo"),
        new(-0.50f, 0.95f, 0.14f, 0.22f, 0.80f, 0.57f, 1.14f, 1.20f, "..##o##="),
        new(+0.16f, 0.95f, 0.14f, 0.22f, 0.77f, 0.59f, 1.11f, 1.17f, "..##o.oo"),
        new(+0.92f, 0.98f, 0.14f, 0.22f, 0.78f, 0.72f, 0.83f, 0.88f, "..####oo"),
        new(+1.12f, 1.00f, 0.16f, 0.71f, 0.81f, 0.74f, 0.83f, 0.79f, "..#####="),
        new(+1.60f, 1.00f, 0.16f, 0.69f, 0.77f, 0.74f, 0.78f, 0.67f, "..#####="),
        new(+1.80f, 0.98f, 0.16f, 0.22f, 0.66f, 0.72f, 0.68f, 0.61f, "..#####="),
        new(+2.26f, 0.80f, 0.18f, 0.21f, 0.38f, 0.58f, 0.40f, 0.41f, "...#####"));

    /// <summary>
    /// Pitch does most of the work, so the door swings up about its front edge, with a little yaw
    /// to carry it clear of the body.
    /// </summary>
    public override DoorCut Door { get; } =
        new(From: 5, To: 7, TopRail: 5, Hinge: new(-0.95f, 0.62f, 0.88f), Open: new(62, 14, 0));

    public override Vector3 Seat => new(-0.35f, 0.36f, -0.12f);

    public override Vector3 Corner => new(0.86f, 0.35f, 1.36f);

    public override Vector3 Headlamp => new(0.66f, 0.54f, 2.1f);

    public override Vector3 TailLamp => new(0.6f, 0.75f, -2.21f);

    public override Vector3 Nozzle => new(0.15f, 0.62f, -2.27f);

    public override Color Neon => Color.Hex(0x4FB4FF);

    /// <summary>
    /// As Radius matches Corner.Y, the tyre touches the ground at Y = 0.
    /// </summary>
    public override WheelDesign Wheel { get; } =
        new(Radius: 0.35f, Width: 0.3f, Rim: 0.76f, Spokes: 5, CarFittings.Chrome, Surface.Glowing(0x4FB4FF));

    protected override Surface SecondColor => Surface.Glossy(0x1A1C24, 0.6f);

    protected override Surface Upholstery => Surface.Matt(0xC22A36);

    protected override void DrawFittings(CarSketch sketch)
    {
        var (trim, black) = (sketch.Trim, CarFittings.Black);
        // This lamp is placed by section and rail, so moving Headlamp does not move it; keep the
        // two in step.
        Decal(sketch.Headlamps, sketch.Headlamp, new(10.35f, 4.2f), new(10.75f, 6.1f), sketch);
        sketch.BrakeLamps.Box(sketch.BrakeLamp, TailLamp + new Vector3(0, 0.03f, 0), new(0.5f, 0.04f, 0.03f))
            .Rod(sketch.BrakeLamp, new(0.85f, 0.79f, -2.21f), new(0.72f, 0.63f, -2.21f), 0.026f, 4);
        // A fin 0.92 thick serves as half the wing, from X 0 to 0.92. It goes in the paint mesh to
        // take the car's colour.
        sketch.Paint.Fin(
            sketch.Lacquer, 0.46f, 0.92f, new(-2.3f, 1.19f), new(-2.3f, 1.22f), new(-1.92f, 1.17f), new(-1.94f, 1.14f));
        // The end plate spans 0.915 to 0.945, so it overlaps the wing's tip and leaves no gap. The
        // second fin is the strut, whose top ends inside the wing.
        trim.Fin(black, 0.93f, 0.03f, new(-2.32f, 1.1f), new(-2.38f, 1.3f), new(-2.05f, 1.25f), new(-1.88f, 1.1f))
            .Fin(black, 0.5f, 0.04f, new(-2.02f, 0.88f), new(-2.18f, 1.17f), new(-2.02f, 1.16f), new(-1.8f, 0.9f));
        if (!sketch.IsFine)
        {
            return;
        }

        sketch.NumberPlate(0.44f, -2.21f);
        sketch.Nozzle(Nozzle, 0.075f, Surface.Glowing(0xFF7A3C, 0.6f));
        sketch.ReverseLamps.Box(sketch.ReverseLamp, new(0.54f, 0.68f, -2.21f), new(0.22f, 0.035f, 0.03f));
        trim.Taper(black, new(0.42f, 0.14f, 2.1f), new(0.84f, 0.46f), new(0.84f, 0.4f), 0.04f)
            .Box(Glow, new(0.95f, 0.19f, 0), new(0.03f, 0.02f, 1.7f));
        for (var i = 0; i < 3; i++)
        {
            // Fins at 0.3, 0.54 and 0.78 make six under the tail once mirrored.
            trim.Fin(CarFittings.Steel, 0.3f + i * 0.24f, 0.025f, new(-2.28f, 0.18f), new(-2.22f, 0.4f), new(-1.8f, 0.17f));
            // The deck beneath is black in bands 6 and 7, so these painted strips read as louvres.
            // They start at 2.2, 2.6 and 3.0, each 0.15 of a span long, and Decal lifts them off
            // the skin.
            Decal(sketch.Paint, sketch.Lacquer, new(2.2f + i * 0.4f, 6), new(2.35f + i * 0.4f, 8), sketch);
        }
    }
}
