/*
 * Gives a pickup's shape, colours and attachment points as numbers, from which the base class
 * builds its meshes. CarDesign skins Hull panel by panel, then calls DrawFittings once plainly and
 * once with X mirrored, so parts are given at positive X and those that cross the middle start at
 * X = 0. DrawFittings draws what a coarse traffic car also needs, and hands a fine sketch on to
 * DrawUnderside and DrawTrimmings. Door counts sections from the tail, so a section added behind
 * the door shifts its indexes.
 */
namespace Lumo.Content.Models;

/// <summary>A tall off-road pickup on knobbly tyres, with a bull bar, roof lamps and a spare wheel in its bed.</summary>
public sealed class BrontrakDesign : CarDesign
{
    /// <summary>
    /// Using one instance shares the meshes that the base class builds on the first indexer call
    /// and then keeps.
    /// </summary>
    public static BrontrakDesign Instance { get; } = new();

    /// <summary>
    /// Each string colours the span ahead of its section, save the last, which colours the nose
    /// cap; the first colours the tail cap as well. The fourth figure rises to 1.18 in the pairs at
    /// 1.16 and 1.84, fore and aft, which bracket the wheel centres at 1.5.
    /// </summary>
    public override Hull Hull { get; } = new(
        roundness: 0.3f,
        new(-2.36f, 1.02f, 0.80f, 0.86f, 1.52f, 0.84f, 1.55f, 1.55f, "..######"),
        new(-2.16f, 1.06f, 0.70f, 0.78f, 1.54f, 0.86f, 1.57f, 1.50f, "..###..."),
        new(-1.84f, 1.07f, 0.66f, 1.18f, 1.54f, 0.86f, 1.57f, 1.48f, "..###..."),
        new(-1.16f, 1.07f, 0.66f, 1.18f, 1.54f, 0.86f, 1.57f, 1.48f, "..###..."),
        new(-0.86f, 1.06f, 0.62f, 0.72f, 1.54f, 0.86f, 1.58f, 1.58f, "..####oo"),
        new(-0.68f, 1.06f, 0.62f, 0.72f, 1.53f, 0.82f, 2.10f, 2.16f, "..###==="),
        new(-0.46f, 1.06f, 0.62f, 0.72f, 1.52f, 0.82f, 2.14f, 2.21f, "..##o==="),
        new(+0.36f, 1.06f, 0.62f, 0.72f, 1.50f, 0.81f, 2.11f, 2.18f, "..##o#oo"),
        new(+0.86f, 1.06f, 0.62f, 0.72f, 1.48f, 0.86f, 1.55f, 1.60f, "..#####="),
        new(+1.16f, 1.07f, 0.66f, 1.18f, 1.47f, 0.84f, 1.52f, 1.58f, "..#####="),
        new(+1.84f, 1.07f, 0.66f, 1.18f, 1.43f, 0.82f, 1.48f, 1.53f, "..#####="),
        new(+2.16f, 1.05f, 0.70f, 0.80f, 1.39f, 0.80f, 1.44f, 1.48f, "..#####="),
        new(+2.32f, 0.96f, 0.80f, 0.86f, 1.33f, 0.76f, 1.37f, 1.39f, "....####"));

    /// <summary>
    /// Spans 6 and 7 in bands 2 to 4 go to the door's own meshes, from Z -0.46 to 0.86, which puts
    /// the hinge at the front edge.
    /// </summary>
    public override DoorCut Door { get; } = new(From: 6, To: 8, TopRail: 5, Hinge: new(-1.05f, 1.1f, 0.86f), Open: new(0, 90, 0));

    public override Vector3 Seat => new(-0.42f, 1.15f, -0.05f);

    public override Vector3 Corner => new(1, 0.55f, 1.5f);

    public override Vector3 Headlamp => new(0.7f, 1.16f, 2.35f);

    public override Vector3 TailLamp => new(0.85f, 1.28f, -2.37f);

    public override Vector3 Nozzle => new(0.62f, 0.64f, -2.46f);

    public override Color Neon => Color.Hex(0xFFA52E);

    /// <summary>
    /// Radius equals Corner.Y, so the tyre just meets the ground; change the two together. The type
    /// is not nullable here, which lets DrawTrimmings read Wheel.Ring without a check.
    /// </summary>
    public override WheelDesign Wheel { get; } =
        new(Radius: 0.55f, Width: 0.42f, Rim: 0.56f, Spokes: 6, CarFittings.Chrome, Surface.Glossy(0xD9A441), Knobs: 12);

    protected override Surface SecondColor => Surface.Glossy(0xE9E6DC, 0.5f);

    protected override Surface Upholstery => Surface.Matt(0x9A6238);

    protected override void DrawFittings(CarSketch sketch)
    {
        var (trim, steel, black) = (sketch.Trim, CarFittings.Steel, CarFittings.Black);
        // The inner edge peaks at 0.6 + 0.62 = 1.22, which leaves 0.12 above a tyre whose top is
        // at 1.1.
        sketch.Arch(black, new(1.21f, 0.6f, Corner.Z), 0.62f, 0.2f, 0.1f);
        sketch.Arch(black, new(1.21f, 0.6f, -Corner.Z), 0.62f, 0.2f, 0.1f);
        sketch.RoundLamp(sketch.Headlamps, sketch.Headlamp, Headlamp, 0.125f, facing: 1);
        sketch.BrakeLamps.Plate(sketch.BrakeLamp, TailLamp, 0.15f, 0.34f, 0.06f);
        // A box centred at 0.52 and 1.04 wide starts exactly at X = 0, so it joins its mirror
        // image into one bumper.
        trim.Box(steel, new(0.52f, 0.8f, -2.4f), new(1.04f, 0.16f, 0.18f)).Box(steel, new(0.5f, 0.82f, 2.38f), new(1, 0.2f, 0.2f))
            .Rod(steel, new(0.86f, 1.55f, -1), new(0.74f, 2.2f, -0.9f), 0.05f)
            .Rod(steel, new(0.74f, 2.2f, -0.9f), new(0.86f, 1.55f, -1.9f), 0.05f)
            .Rod(steel, new(0.76f, 2.2f, -0.9f), new(0, 2.2f, -0.9f), 0.05f);
        if (sketch.IsFine)
        {
            DrawUnderside(sketch);
            DrawTrimmings(sketch);
        }
    }

    void DrawUnderside(CarSketch sketch)
    {
        foreach (var z in (ReadOnlySpan<float>)[Corner.Z, -Corner.Z])
        {
            sketch.Trim.Rod(CarFittings.Steel, new(0, 0.5f, z), new(0.8f, 0.55f, z), 0.07f)
                .Rod(Surface.Glossy(0xE8452C), new(0.72f, 0.55f, z - 0.2f), new(0.6f, 1.05f, z - 0.2f), 0.06f);
        }

        sketch.Nozzle(Nozzle, 0.07f, CarFittings.Black);
        // The step's outer face is at 1.21; the light strip reaches 1.221, so it stands proud
        // instead of sharing that face.
        sketch.Trim.Box(CarFittings.Steel, new(1.1f, 0.62f, 0), new(0.22f, 0.05f, 1.5f))
            .Box(Glow, new(1.215f, 0.62f, 0), new(0.012f, 0.02f, 1.4f));
    }

    void DrawTrimmings(CarSketch sketch)
    {
        var (trim, chrome) = (sketch.Trim, CarFittings.Chrome);
        sketch.NumberPlate(0.8f, -2.49f);
        sketch.ReverseLamps.Plate(sketch.ReverseLamp, new(0.85f, 1.02f, -2.37f), 0.15f, 0.1f, 0.06f);
        // The bar behind the cab has its centre at Z -0.9 and a radius of 0.05, so -0.95 sets this
        // lamp on its rear surface.
        sketch.BrakeLamps.Box(sketch.BrakeLamp, new(0.16f, 2.2f, -0.95f), new(0.32f, 0.05f, 0.03f));
        sketch.RoundLamp(sketch.Headlamps, sketch.Headlamp, new(0.19f, 2.28f, 0.38f), 0.075f, facing: 1);
        sketch.RoundLamp(sketch.Headlamps, sketch.Headlamp, new(0.55f, 2.26f, 0.38f), 0.075f, facing: 1);
        trim.Box(CarFittings.Black, new(0.34f, 1.3f, -2.365f), new(0.68f, 0.2f, 0.02f))
            .Box(chrome, new(0.2f, 1.3f, -2.38f), new(0.4f, 0.04f, 0.02f))
            .Plate(CarFittings.Amber, new(0.8f, 0.82f, 2.48f), 0.2f, 0.07f)
            .Rod(chrome, new(0.42f, 0.8f, 2.52f), new(0.42f, 1.36f, 2.46f), 0.04f)
            .Rod(chrome, new(0.44f, 1.36f, 2.46f), new(0, 1.36f, 2.46f), 0.04f);
        for (var bar = 0; bar < 3; bar++)
        {
            trim.Box(chrome, new(0.25f, 1.02f + bar * 0.11f, 2.33f), new(0.5f, 0.035f, 0.03f));
        }

        // The tilt lasts until the method returns, so upright parts must be drawn above this line.
        // Lathe points are (radius, height): the tyre is 1 across and 0.3 thick.
        using var inBed = trim.At(new Vector3(0, 1.64f, -1.62f), pitch: -14);
        trim.Lathe(
            Surface.Matt(0x2A2B33), default, [new(0.42f, -0.15f), new(0.5f, -0.08f), new(0.5f, 0.08f), new(0.42f, 0.15f)], 14)
            .Lathe(Wheel.Ring, default, [new(0.28f, 0.15f), new(0.24f, 0.17f)], 14);
    }
}
