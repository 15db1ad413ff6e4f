/*
 * Describes a car that rides on pads, and leaves the base class to skin, mirror and cache it.
 * Wheel keeps its null default, so CarDesign.Coarse adds no wheels and DrawFittings draws the pads
 * in their place. DrawFittings sees the right half and runs twice, the second time mirrored; a
 * coarse sketch leaves it early with the pads, jets, fins, lamps and light strip. Decal places are
 * (section, rail) indexes into Hull, so inserting or removing a section moves them and Door along
 * the body.
 */
namespace Lumo.Content.Models;

/// <summary>A long hover coupé: an endless bonnet, a fastback between tail fins, and twin jets.</summary>
public sealed class MorvaneDesign : CarDesign
{
    public static MorvaneDesign Instance { get; } = new();

    public override Hull Hull { get; } = new(
        roundness: 0.8f,
        new(-2.54f, 0.88f, 0.42f, 0.48f, 0.86f, 0.70f, 0.89f, 0.90f, "...#####"),
        new(-2.28f, 0.98f, 0.34f, 0.42f, 0.91f, 0.76f, 0.96f, 0.97f, "..######"),
        new(-1.86f, 1.02f, 0.30f, 0.38f, 0.93f, 0.64f, 1.01f, 1.05f, "..####oo"),
        new(-1.06f, 1.01f, 0.28f, 0.36f, 0.92f, 0.60f, 1.29f, 1.37f, "..###=.."),
        new(-0.84f, 1.00f, 0.28f, 0.36f, 0.91f, 0.60f, 1.33f, 1.42f, "..##o=.."),
        new(-0.14f, 0.98f, 0.28f, 0.36f, 0.90f, 0.61f, 1.32f, 1.41f, "..##o=oo"),
        new(+0.38f, 0.98f, 0.28f, 0.36f, 0.89f, 0.68f, 1.11f, 1.19f, "..##o=oo"),
        new(+0.78f, 1.00f, 0.28f, 0.36f, 0.87f, 0.76f, 0.92f, 0.97f, "..######"),
        new(+1.70f, 1.02f, 0.30f, 0.38f, 0.81f, 0.78f, 0.87f, 0.87f, "..######"),
        new(+2.34f, 0.94f, 0.35f, 0.41f, 0.70f, 0.70f, 0.74f, 0.76f, "..######"),
        new(+2.60f, 0.74f, 0.40f, 0.43f, 0.60f, 0.56f, 0.62f, 0.64f, "....####"));

    /// <summary>
    /// The door covers spans 4 and 5, and its hinge shares Z 0.38 with section 6, the front edge.
    /// The small roll tips the door as it swings.
    /// </summary>
    public override DoorCut Door { get; } =
        new(From: 4, To: 6, TopRail: 5, Hinge: new(-0.96f, 0.6f, 0.38f), Open: new(0, 62, -6));

    public override Vector3 Seat => new(-0.37f, 0.46f, -0.45f);

    public override Vector3 Corner => new(0.82f, 0.33f, 1.65f);

    public override Vector3 Headlamp => new(0.56f, 0.55f, 2.61f);

    public override Vector3 TailLamp => new(0.62f, 0.79f, -2.56f);

    public override Vector3 Nozzle => new(0.5f, 0.54f, -2.66f);

    public override Color Neon => Color.Hex(0xFF4FD8);

    protected override Surface SecondColor => CarFittings.Chrome;

    protected override Surface Upholstery => Surface.Matt(0xF0E6D8);

    protected override void DrawFittings(CarSketch sketch)
    {
        // Indexes 1 and 3 are the right-hand corners, at Z 1.65 and -1.65; mirroring supplies 0
        // and 2.
        sketch.HoverPad(CornerAt(1), 0.3f, 2.1f, CarFittings.Steel, Glow);
        sketch.HoverPad(CornerAt(3), 0.32f, 2.2f, CarFittings.Steel, Glow);
        sketch.Nozzle(Nozzle, 0.14f, Glow);
        sketch.Paint.Fin(
            sketch.Lacquer, 0.86f, 0.08f, new(-2.5f, 0.8f), new(-2.66f, 1.22f), new(-2.45f, 1.21f), new(-1.1f, 0.88f));
        // X moves to 0.4, half the box's width, so the strip starts at the centre line. The rod
        // then follows the fin's trailing edge upwards.
        sketch.BrakeLamps.Box(sketch.BrakeLamp, TailLamp with { X = 0.4f }, new(0.8f, 0.055f, 0.03f))
            .Rod(sketch.BrakeLamp, new(0.86f, 0.8f, -2.52f), new(0.86f, 1.2f, -2.67f), 0.034f, 4);
        sketch.Headlamps.Box(sketch.Headlamp, Headlamp, new(0.3f, 0.06f, 0.02f));
        // Ends at section 10, the nose, where the box above carries the light round to the front.
        // A fine sketch gives it 3 by 2 faces, from 0.8 and 0.6 times 3 rounded up; a coarse one
        // gives it a single face.
        Decal(sketch.Headlamps, sketch.Headlamp, new(9.2f, 3.2f), new(10, 3.8f), sketch);
        // Rail 2 is where the paint begins, so the strip lies along the top of the black sill.
        Decal(sketch.Trim, Glow, new(2.6f, 1.88f), new(7.5f, 2), sketch);
        if (!sketch.IsFine)
        {
            return;
        }

        sketch.NumberPlate(0.58f, -2.55f);
        sketch.ReverseLamps.Box(sketch.ReverseLamp, new(0.17f, 0.705f, -2.55f), new(0.26f, 0.035f, 0.03f));
        sketch.Trim.Rod(CarFittings.Chrome, new(0, 0.4f, 2.63f), new(0.72f, 0.4f, 2.62f), 0.03f)
            .Fin(CarFittings.Chrome, 0, 0.03f, new(1.7f, 0.86f), new(2.3f, 0.83f), new(2.6f, 0.64f));
        for (var slat = 0; slat < 4; slat++)
        {
            // The first slat is half a pitch, 0.045, from the centre, so with the mirror image all
            // eight stand 0.09 apart.
            sketch.Trim.Box(CarFittings.Chrome, new(0.045f + slat * 0.09f, 0.52f, 2.61f), new(0.025f, 0.15f, 0.03f));
            // Both rows of vents stay within span 7: the last ones end at 7.63 and 7.79.
            Decal(sketch.Trim, CarFittings.Black, new(7.15f + slat * 0.14f, 2.7f), new(7.21f + slat * 0.14f, 3.5f), sketch);
            Decal(sketch.Trim, CarFittings.Black, new(7.3f + slat * 0.14f, 6.25f), new(7.37f + slat * 0.14f, 6.8f), sketch);
        }
    }
}
