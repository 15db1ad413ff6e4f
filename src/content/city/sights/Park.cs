/*
 * Builds the park into the city in one pass: pond, pavilion with its roof garden, steps, wheel,
 * gates, lit flower beds and lanterns in the blossom trees. Build takes the frames from Landmarks
 * and hands a single seeded Random to the pond, the pavilion and then the beds and trees, so the
 * order of those calls decides what they roll. PondShore and Gates are computed once from the same
 * landmarks and are open to other classes.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The park's gates, pond, pavilion and flower beds, and the stand of its big wheel.</summary>
static class Park
{
    /// <summary>Above the lawn: the height of the water, which is no ground to stand on.</summary>
    public const float PondLevel = 0.04f;

    /// <summary>
    /// The sine repeats after eight points, so the 24 points carry three gentle bulges. They swell
    /// or shrink the oval by up to 5%: a reach of 0.45 of the pond's width becomes 0.4725 at most,
    /// which stays inside half the width.
    /// </summary>
    public static readonly Vector3[] PondShore =
    [
        .. Solids.Circle(Vector3.Zero, 0.45f, 24).Select((point, i) => Landmarks.Pond.Plot.Centre +
            point * new Vector3(Landmarks.Pond.Width, 0, Landmarks.Pond.Depth) * (1 + 0.05f * MathF.Sin(i * MathF.PI / 4))),
    ];

    static readonly Storefront[] PavilionShops =
        Storefront.Named("Halo Coffee", "Glowleaf Tea", "Petal Lane", "Crumb & Kettle", "Lucky Moth");

    /// <summary>Each faces the street.</summary>
    public static readonly Place[] Gates =
    [
        .. new[] { (Path: 0, End: Side.West), (Path: 1, End: Side.North), (Path: 1, End: Side.South) }
            .Select(gate => Landmarks.ParkPaths[gate.Path].Edge(gate.End).Offset(0, Island.KerbHeight, -0.5f)),
    ];

    public static void Build(Cityscape city)
    {
        // The fixed seed gives the same park on each run. An extra roll anywhere changes what
        // comes after it, down to the lanterns in the last tree.
        var dice = new Random(4);
        Pond(city, dice);
        Pavilion(city.At(Landmarks.Pavilion.Place), dice);
        PavilionSteps.Build(city.At(PavilionSteps.Foot));
        BigWheel.Stand(city.At(Landmarks.BigWheel.Place));
        foreach (var gate in Gates)
        {
            city.At(gate).Gateway(9, 4.4f, CitySign.Park, Iron);
        }

        var main = Landmarks.ParkPaths[0];
        for (var x = main.West + 8; x < main.East; x += 4)
        {
            var bed = city.At(new Place(x, Island.KerbHeight, main.North + 1));
            // Beds stand 1 beyond the main path's north edge, and the paths are widened by only
            // 0.8 here, so the main path never rules out its own beds; a path that crosses it
            // does. The test comes before any roll, so a skipped bed uses up none.
            if (Landmarks.ParkPaths.Any(path => path.Inset(-0.8f).Contains(bed.Frame.Position)))
            {
                continue;
            }

            Plants.Crown(bed.Near, new(0, 0.3f, 0), 0.7f, dice.Pick(Plants.Greens));
            Plants.Crown(bed.Near, new(1.1f, 0.2f, 0.2f), 0.45f, new(dice.Pick(Plants.Blossoms), 0.3f));
            bed.Box(2.4f, 0, -0.5f, 0.08f, 2, 0.08f, Iron);
            bed.PaperLantern(new(2.4f, 2.5f, -0.5f), dice.Pick([Amber, Lantern, Magenta]));
            bed.Pool(2.4f, 2, -1, Amber, 6, 0.55f);
        }

        foreach (var tree in CityLayout.Props.Where(prop => prop.Kind == PropKind.BlossomTree))
        {
            if (Landmarks.Lawn.Contains(tree.Place.Position))
            {
                // The turn, 0 to 359 degrees, is rolled before the colour, since arguments are
                // evaluated from left to right.
                HangLanterns(city.At(tree.Place.Offset(0, 0, 0, dice.Next(360))), dice.Pick([Amber, Lantern, Lamp]));
            }
        }
    }

    /// <summary>
    /// Offsets are fixed, one lantern to either side and at unequal heights; the random turn of the
    /// frame that the caller passes is what makes the trees differ.
    /// </summary>
    static void HangLanterns(Mason tree, Ink ink)
    {
        tree.Near.Yielding.PaperLantern(new(1.3f, 3.9f, 0), ink);
        tree.Near.Yielding.PaperLantern(new(-0.9f, 3.7f, 1), ink);
        tree.Pool(0, 3, 0, ink, 8, 0.8f);
    }

    static void Pond(Cityscape city, Random dice)
    {
        var centre = Landmarks.Pond.Plot.Centre;
        for (var i = 0; i < PondShore.Length; i++)
        {
            // The remainder joins the last point to the first and so closes the shore.
            var stretch = PondShore[(i + 1) % PondShore.Length] - PondShore[i];
            // The frame sits halfway along the stretch and faces along it, so a box's depth runs
            // with the shore.
            var bank = city.At(new Place(PondShore[i] + stretch / 2 + Vector3.UnitY * Island.KerbHeight, stretch.Heading()));
            // The extra 0.3 makes neighbouring stones overlap where the shore bends. Heights
            // alternate between 0.1 and 0.13, so the overlapping tops do not share a plane and
            // flicker.
            bank.Box(0, 0, 0, 0.9f, 0.1f + i % 2 * 0.03f, stretch.Length() + 0.3f, Stone);
            // Rolls run from -4 to 6, and the five that are not positive grow nothing; the other
            // six give one to six reeds.
            for (var reed = dice.Next(-4, 7); reed > 0; reed--)
            {
                bank.Near.Lathe(
                    0.7f + dice.NextSingle(), 0, dice.NextSingle() * 2, 3, 0x88A850, (0.07f, 0), (0, 1 + dice.NextSingle()));
            }

            // From a tenth to just under eight tenths of the way in, which keeps the leaf off both
            // the bank and the middle.
            var afloat = Vector3.Lerp(PondShore[i], centre, 0.1f + dice.NextSingle() * 0.7f);
            var lily = city.At(new Place(afloat with { Y = Island.KerbHeight + PondLevel + 0.02f }));
            lily.Lathe(0, 0, 0, 6, 0x58A868, (0.8f, 0), (0, 0));
            if (i % 2 == 0)
            {
                var ink = dice.Pick([Amber, Lantern, Magenta]);
                lily.Lathe(0, 0, 0, 5, ink, (0.15f, 0), (0.35f, 0.35f), (0, 0.3f));
                lily.Halo(0, 0.3f, 0, ink, 2);
                lily.Pool(0, 1, 0, ink, 5, 0.6f);
            }
        }
    }

    static void Pavilion(Mason mason, Random dice)
    {
        const float Slab = Landmarks.PavilionHeight - Building.GroundFloor;
        var site = Landmarks.Pavilion;
        // The ground floor is 3 narrower and shallower than the site, so the slab above overhangs
        // it by 1.5 all round.
        var plan = new Storeys(mason, site.Width - 3, site.Depth - 3, dice);
        mason.Solid(0, 0, 0, plan.Width, Building.GroundFloor, plan.Depth);
        mason.Block(0, Building.GroundFloor, 0, site.Width, Slab, site.Depth, Chalk);
        var slab = new Storeys(mason.Shift(0, Building.GroundFloor, 0), site.Width, site.Depth, dice);
        slab.Band(0.12f, Slab - 0.12f, DarkWood);
        slab.Band(0, 0.12f, Cyan);
        RoofGarden(mason.Shift(0, Landmarks.PavilionHeight, 0), dice);
        foreach (var (face, length) in plan.Walls())
        {
            new Frontage(face, length, Wood, dice).Shops(PavilionShops).Awnings();
            // The string hangs 1.5 out, level with the slab's edge, and runs 1.4 past both ends of
            // the wall, which stops it just short of the overhang's corner.
            face.Festoon(
                new(-length / 2 - 1.4f, 4.4f, 1.5f), new(length / 2 + 1.4f, 4.4f, 1.5f), lanterns: false, Lamp, Magenta, Cyan);
        }
    }

    /// <summary>A deck with planters and strings of lamps. It is open on the side of the steps.</summary>
    static void RoofGarden(Mason roof, Random dice)
    {
        const float Side = 8.2f, End = 6.2f, PoleHeight = 4.2f, Board = 0.55f;
        // 31 boards of 0.55 cover 17.05, or 8.525 to either side, just enough to carry the poles
        // at 8.2.
        for (var board = -15; board <= 15; board++)
        {
            roof.Near.Floor(board * Board, 0.015f, 0, Board, 2 * End + 1, dice.Pick<Ink>([0xB08458, 0xA0744C, 0xBA9064]));
        }

        foreach (var z in (float[])[-End, End])
        {
            for (var x = -6; x <= 6; x += 3)
            {
                roof.Block(x, 0, z, 2.2f, 0.45f, 0.8f, Chalk);
                Plants.Crown(roof.Near, new(x - 0.45f, 0.65f, z), 0.5f, dice.Pick(Plants.Greens));
                Plants.Crown(roof.Near, new(x + 0.5f, 0.6f, z), 0.4f, new(dice.Pick(Plants.Blossoms), 0.3f));
            }

            roof.Yielding.Box(-Side, 0, z, 0.1f, PoleHeight, 0.1f, Iron);
            roof.Yielding.Box(Side, 0, z, 0.1f, PoleHeight, 0.1f, Iron);
            roof.Festoon(new(-Side, PoleHeight, z), new(Side, PoleHeight, z), lanterns: false, Amber, Lantern, Magenta);
        }

        // What the festoons would throw on the boards, which would otherwise lie dark under the dusk.
        roof.Pool(0, 2, 0, Lamp, 9, 0.5f);
    }
}
