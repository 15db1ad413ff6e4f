/*
 * Furnishes the streets from the layout's list of props. Build gives a prop a solid of the size
 * the layout states, then hands the same mason to Draw, which picks the look by kind, either from
 * the small methods below or from Plants, Trade and Aircraft. One seeded random generator runs
 * through the whole pass, so a look depends on the draws made for the props before it.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The looks of the layout's props. Each is used from its +Z side.</summary>
static class Furniture
{
    public static void Build(Cityscape city)
    {
        // The fixed seed gives the same city on each run as long as the props keep their order.
        // One more or one fewer draw anywhere in Draw, or in what it calls, changes the looks of
        // the props that follow.
        var dice = new Random(3);
        foreach (var prop in CityLayout.Props)
        {
            var mason = city.At(prop.Place).Yielding;
            // The solid comes from the layout's size and not from the shape drawn, so a changed
            // look needs its size changed in the layout as well.
            mason.Solid(0, 0, 0, prop.Size.X, prop.Size.Y, prop.Size.Z);
            Draw(prop, mason, dice);
        }
    }

    static void Draw(Prop prop, Mason mason, Random dice)
    {
        var near = mason.Near;
        // This turn and the size below are drawn before the switch, even for kinds that use
        // neither. Moving them into the cases would shift the random sequence.
        var anyWay = mason.Shift(0, 0, 0, turn: dice.Next(360));
        // Runs from 0.9 up to 1.2, and on the landmark lawn from about 1.3 to 1.74.
        var size = (0.9f + dice.NextSingle() * 0.3f) * (Landmarks.Lawn.Contains(prop.Place.Position) ? 1.45f : 1);
        switch (prop.Kind)
        {
            case PropKind.Tree:
                Plants.Tree(anyWay, dice.Pick(Plants.Greens), size);
                // The litter takes the unturned mason, so it keeps the prop's own direction while
                // the tree above it is turned at random.
                Plants.Litter(near with { Yields = false }, 0xE0B048, dice);
                break;
            case PropKind.BlossomTree:
                Plants.Tree(anyWay, new(dice.Pick(Plants.Blossoms), 0.3f), size);
                Plants.Litter(near with { Yields = false }, Plants.Blossoms[1], dice);
                break;
            case PropKind.Pine:
                Plants.Pine(anyWay, size * 1.1f);
                break;
            case PropKind.Bench:
                Bench(near);
                break;
            case PropKind.Bin:
                near.Lathe(0, 0, 0, 6, 0x3C6C64, (0.22f, 0), (0.28f, 0.75f), (0.2f, 0.92f), (0, 0.92f));
                break;
            case PropKind.Hydrant:
                near.Lathe(0, 0, 0, 6, Red, (0.15f, 0), (0.14f, 0.6f), (0.2f, 0.62f), (0, 0.85f));
                near.Beam(new(-0.25f, 0.45f, 0), new(0.25f, 0.45f, 0), 0.12f, Chalk);
                break;
            case PropKind.Planter:
                near.Box(0, 0, 0, 2.4f, 0.5f, 1, Stone);
                // The crowns stand at x -0.7, 0 and 0.7. With a radius of 0.5 they just about fill
                // the box, which is 2.4 wide. The middle one blossoms.
                for (var i = -1; i <= 1; i++)
                {
                    Plants.Crown(near, new(i * 0.7f, 0.7f, 0), 0.5f, dice.Pick(i == 0 ? Plants.Blossoms : Plants.Greens));
                }

                break;
            case PropKind.Stall:
                Trade.Stall(mason, dice);
                break;
            case PropKind.CafeTable:
                CafeTable(near, dice.Pick(Cloth));
                break;
            case PropKind.BusShelter:
                BusShelter(near, dice.Pick(CityAtlas.Posters));
                break;
            case PropKind.PostLamp:
                mason.PostLamp(prop.Size.Y);
                break;
            case PropKind.Bush:
                Plants.Bush(anyWay, dice);
                break;
            case PropKind.FlowerBed:
                Plants.FlowerBed(mason, dice);
                break;
            case PropKind.Kiosk:
                Trade.Kiosk(mason, dice);
                break;
            case PropKind.Crates:
                Trade.Crates(near, dice);
                break;
            case PropKind.Lorry:
                Trade.Lorry(mason, dice);
                break;
            case PropKind.Plane:
                Aircraft.Plane(mason, dice.Pick(Cloth));
                break;
            case PropKind.AdColumn:
                AdColumn(near, dice);
                break;
        }
    }

    /// <summary>
    /// The back rest stands behind the seat at z -0.25, so a sitter looks towards +Z. The end
    /// frames rise to 0.6, through the seat and just into the back rest, which starts at 0.58.
    /// </summary>
    static void Bench(Mason mason)
    {
        mason.Box(0, 0.4f, 0.03f, 1.9f, 0.07f, 0.5f, Wood);
        mason.Box(0, 0.58f, -0.25f, 1.9f, 0.3f, 0.06f, Wood);
        mason.Box(-0.8f, 0, -0.03f, 0.08f, 0.6f, 0.5f, Iron);
        mason.Box(0.8f, 0, -0.03f, 0.08f, 0.6f, 0.5f, Iron);
    }

    static void CafeTable(Mason mason, uint cloth)
    {
        mason.Lathe(0, 0, 0, 6, Chalk, (0.05f, 0), (0.05f, 0.72f), (0.5f, 0.75f), (0, 0.76f));
        mason.Box(0, 0.75f, 0, 0.05f, 2.3f, 0.05f, Iron);
        // The parasol's lining, whose profile runs from the centre outwards. It ends at radius
        // 1.35 and height 2.55 + 0.14 = 2.69, just where the coloured cloth of the next line
        // begins, so the two close at the rim. Move them together.
        mason.Lathe(0, 2.55f, 0, 8, new(Chalk, 0.5f), (0, 0.55f), (1.3f, 0.12f), (1.32f, 0), (1.35f, 0.14f));
        mason.Lathe(0, 2.69f, 0, 8, new(cloth, 0.4f), (1.35f, 0), (0, 0.6f));
        mason.Box(0.2f, 0.76f, 0.1f, 0.1f, 0.16f, 0.1f, Lamp);
        // Multiplying x by the side mirrors the chair, so both face the table with their backs
        // outwards.
        foreach (var side in (int[])[-1, 1])
        {
            mason.Box(side * 0.7f, 0.42f, 0, 0.4f, 0.04f, 0.4f, Wood);
            mason.Box(side * 0.9f, 0.62f, 0, 0.04f, 0.22f, 0.4f, Wood);
            mason.Beam(new(side * 0.52f, 0, 0), new(side * 0.92f, 0.7f, 0), 0.04f, Iron);
            mason.Beam(new(side * 0.9f, 0, 0), new(side * 0.55f, 0.42f, 0), 0.04f, Iron);
        }

        mason.Pool(0, 2, 0, Lamp, 4.5f, 0.6f);
    }

    static void BusShelter(Mason mason, Picture poster)
    {
        mason.Box(0, 2.5f, 0.45f, 4.2f, 0.14f, 1.6f, Iron);
        // The strip light is 0.06 high and hangs from 2.44, so its top touches the roof at 2.5.
        mason.Box(0, 2.44f, 0.6f, 3.4f, 0.06f, 0.2f, Daylight);
        mason.Box(-1.9f, 0, 0, 0.14f, 2.5f, 0.3f, Steel);
        mason.Box(1.9f, 0, 0, 0.14f, 2.5f, 0.3f, Steel);
        mason.Box(0, 0.42f, 0.2f, 3.6f, 0.08f, 0.4f, Wood);
        mason.Shift(0, 0.65f, 0).Signboard(3.1f, 1.74f, poster);
        mason.Pool(0, 2, 0.5f, Daylight, 4.5f, 0.5f);
    }

    static void AdColumn(Mason mason, Random dice)
    {
        // Picture and neon colour come as a pair, so the pool at the foot glows in the colour that
        // belongs to the poster shown.
        var (picture, neon) = dice.Pick(CityAtlas.Blades);
        mason.Box(0, 0, 0, 1, 0.35f, 1, Iron);
        // The panels stand 0.36 from the axis and are 0.72 wide, twice that, so the four meet at
        // the corners as a closed square. They reach from 0.35 to 2.85, where the cap starts.
        for (var side = 0; side < 4; side++)
        {
            mason.Shift(0, 0, 0, turn: side * 90).Panel(0, 0.35f, 0.36f, 0.72f, 2.5f, picture, White);
        }

        mason.Lathe(0, 2.85f, 0, 4, Iron, (0, 0), (0.7f, 0), (0, 0.35f));
        mason.Pool(0, 1.5f, 0, neon, 4.5f, 0.6f);
    }
}
