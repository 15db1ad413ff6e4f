/*
 * Describes one car to the shared drawing code: Hull gives the body's cross-sections, the other
 * properties place its door, seat, lamps and nozzle, and DrawFittings adds what is not hull. Door
 * refers to Hull's sections by number, so the two must be changed together. Traffic models and
 * Underglow reach the design through the one Instance.
 */
namespace Lumo.Content.Models;

/// <summary>A small bubble on four outboard pads, with round eyes and a gull-wing door.</summary>
public sealed class ZevivovorDesign : CarDesign
{
    public static ZevivovorDesign Instance { get; } = new();

    /// <summary>
    /// Sections run from tail to nose, and each string covers the gap up to the next section. The
    /// glass roof, for example, comes from the last two letters at Z 0.10 and 0.62, and so ends at
    /// 1.06.
    /// </summary>
    public override Hull Hull { get; } = new(
        roundness: 1,
        new(-1.60f, 0.58f, 0.46f, 0.52f, 0.88f, 0.42f, 0.94f, 0.97f, "..######"),
        new(-1.46f, 0.77f, 0.37f, 0.46f, 0.95f, 0.55f, 1.05f, 1.11f, "..#####="),
        new(-1.24f, 0.88f, 0.33f, 0.43f, 0.98f, 0.60f, 1.19f, 1.28f, "..###=oo"),
        new(-0.72f, 0.94f, 0.30f, 0.40f, 0.99f, 0.62f, 1.45f, 1.57f, "..##===="),
        new(-0.52f, 0.95f, 0.30f, 0.40f, 0.99f, 0.63f, 1.50f, 1.63f, "..##o==="),
        new(+0.10f, 0.95f, 0.30f, 0.40f, 0.97f, 0.63f, 1.49f, 1.62f, "..##o=oo"),
        new(+0.62f, 0.93f, 0.30f, 0.40f, 0.94f, 0.63f, 1.28f, 1.39f, "..##o=oo"),
        new(+1.06f, 0.87f, 0.32f, 0.42f, 0.90f, 0.62f, 0.98f, 1.05f, "..#####="),
        new(+1.44f, 0.73f, 0.37f, 0.46f, 0.80f, 0.50f, 0.86f, 0.91f, "..#####="),
        new(+1.64f, 0.46f, 0.46f, 0.52f, 0.68f, 0.32f, 0.71f, 0.74f, "..######"));

    /// <summary>
    /// Sections 4 and 6 lie at Z -0.52 and 0.62, and rail 5 is the roof's edge. The hinge sits on
    /// that edge, 0.63 out on the left and 1.5 up, so the door swings up about an axis along Z.
    /// </summary>
    public override DoorCut Door { get; } = new(From: 4, To: 6, TopRail: 5, Hinge: new(-0.63f, 1.5f, 0), Open: new(0, 0, -105));

    public override Vector3 Seat => new(-0.36f, 0.58f, -0.15f);

    public override Vector3 Corner => new(0.8f, 0.35f, 1);

    public override Vector3 Headlamp => new(0.5f, 0.77f, 1.56f);

    public override Vector3 TailLamp => new(0.56f, 0.86f, -1.6f);

    public override Vector3 Nozzle => new(0.3f, 0.5f, -1.7f);

    public override Color Neon => Color.Hex(0x3DF0FF);

    protected override Surface SecondColor => new(Color.Hex(0xF4F1E8), Glow: 0.25f, Gloss: 0.6f);

    protected override Surface Upholstery => Surface.Matt(0xE8B070);

    protected override void DrawFittings(CarSketch sketch)
    {
        sketch.HoverPad(CornerAt(1), 0.31f, 1.3f, SecondColor, Glow);
        sketch.HoverPad(CornerAt(3), 0.33f, 1.3f, SecondColor, Glow);
        sketch.RoundLamp(sketch.Headlamps, sketch.Headlamp, Headlamp, 0.125f, facing: 1);
        sketch.RoundLamp(sketch.BrakeLamps, sketch.BrakeLamp, TailLamp, 0.115f, facing: -1);
        sketch.Nozzle(Nozzle, 0.115f, Glow);
        sketch.Paint.Fin(
            sketch.Lacquer, 0.68f, 0.05f, new(-1.4f, 0.95f), new(-1.56f, 1.34f), new(-1.42f, 1.33f), new(-0.95f, 1.05f));
        Decal(sketch.Trim, Glow, new(2.6f, 1.85f), new(6.6f, 2), sketch);
        // A coarse car stops here, so anything that must show on it belongs above.
        if (!sketch.IsFine)
        {
            return;
        }

        sketch.NumberPlate(0.75f, -1.61f);
        sketch.ReverseLamps.Plate(sketch.ReverseLamp, new(0.31f, 0.75f, -1.61f), 0.12f, 0.07f);
        // Follows the fin's rear edge about 1 cm behind it, so the two must move together.
        sketch.Trim.Rod(Glow, new(0.68f, 1.02f, -1.44f), new(0.68f, 1.34f, -1.57f), 0.016f, 4);
        Decal(sketch.BrakeLamps, sketch.BrakeLamp, new(3.05f, 7), new(3.3f, 8), sketch);
        // The two rods share a point, so the bumper bends without a gap.
        sketch.Trim.Rod(CarFittings.Chrome, new(0, 0.52f, 1.69f), new(0.42f, 0.53f, 1.66f), 0.04f)
            .Rod(CarFittings.Chrome, new(0.42f, 0.53f, 1.66f), new(0.7f, 0.54f, 1.47f), 0.04f)
            .Box(Glow, new(0.12f, 0.63f, 1.645f), new(0.24f, 0.025f, 0.02f));
    }
}
