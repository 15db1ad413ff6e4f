/*
 * Builds three halls and fits them out. DriveInHall places the garage and the paint shop on their
 * sites, lays the tiles and returns the frame at the middle of the floor, from which Garage and
 * PaintShop place their gear. BoatSlip calls Hall itself and lays plank walks instead of a floor.
 * Hall draws the shell that they share, and its walls reach inwards from the given width and depth
 * by Thickness.
 */
using static Lumo.Content.City.Palette;
using static Lumo.Content.City.RoadMarkings;

namespace Lumo.Content.City;

/// <summary>The halls that vehicles drive or sail into: the garage, the paint shop and the boat's slip.</summary>
static class Workshops
{
    const float HallHeight = 7.5f, DoorWidth = 12, DoorHeight = 5, Thickness = 0.5f, HallDepth = 16;

    /// <summary>Warm enough to cancel the dusk's blue, so that paint shows its true colour.</summary>
    public static readonly Ink WorkLight = Ink.Lit(0xFFF6E6);

    /// <summary>The lining glows only a little: a pale one that shines by itself reads as a flat white, and flattens the hall.</summary>
    static readonly Ink Lining = new(0x8C94C0, 0.15f), Wainscot = new(0x383C64, 0.4f), Tube = Ink.Lit(0xC8D4E4);

    /// <summary>
    /// The two tones of the chequered floor, picked by the remainder of column plus row.
    /// </summary>
    static readonly uint[] Tiles = [0x5C6490, 0x363C60];

    public static void Build(Cityscape city)
    {
        Garage(DriveInHall(city, Places.Garage, CitySign.Garage, 0x586888));
        PaintShop(DriveInHall(city, Places.PaintShop, CitySign.Paint, 0x785898));
        BoatSlip(city.At(Places.BoatSlip.Place.Offset(0, -0.2f, 0)));
    }

    static void Garage(Mason hall)
    {
        // The hall's origin is mid-floor, so this moves to the back wall's inner face: 0.5 - 8 =
        // -7.5. From there +Z points into the room, as the gear expects.
        var wall = hall.Shift(0, 0, Thickness - HallDepth / 2).Near;
        WorkshopGear.Mechanics(wall.Shift(6.6f, 0, 0.1f));
        WorkshopGear.Stores(wall.Shift(-6.8f, 0, 0.6f));
        // One plain solid stands in for a whole group of gear, since the pieces themselves add
        // none.
        wall.Solid(6.6f, 0, 0.8f, 5.8f, 1.2f, 1.6f);
        wall.Solid(-6.8f, 0, 0.9f, 4.8f, 1.2f, 1.8f);
        wall.Panel(0, 0, 0.12f, 6, 2.9f, CityAtlas.Ribs, 0xE09048);
    }

    static void PaintShop(Mason hall)
    {
        var wall = hall.Shift(0, 0, Thickness - HallDepth / 2).Near;
        PaintGear.Mural(wall.Shift(0, 0.4f, 0.1f), width: 11, height: 2.5f);
        PaintGear.Splashes(hall.Near, from: 4.6f, to: 7.2f);
        foreach (var side in (int[])[-1, 1])
        {
            WorkshopGear.Painters(wall.Shift(side * 7.6f, 0, 0.1f));
            wall.Solid(side * 7.6f, 0, 1.1f, 5.4f, 1, 2.2f);
            // The turn takes the opposite sign to the side, so both arms point in towards the
            // vehicle.
            PaintGear.SprayArm(hall.Shift(side * 4.9f, 0, -3.6f, -side * 55).Near, side < 0 ? Cyan : Amber);
        }
    }

    static void BoatSlip(Mason hall)
    {
        const float Deck = 0.9f, Walk = 2.4f;
        var (width, depth) = (Places.BoatSlip.Width, Places.BoatSlip.Depth);
        // The shell must be drawn before the next line swaps the frame for its Near version, which
        // is meant for the fittings only.
        Hall(hall, width, depth, CitySign.Paint, 0x4888A0, signHeight: 4.1f);
        hall = hall.Near;
        var wall = hall.Shift(0, Deck, Thickness - depth / 2);
        Staging(wall, width - 2 * Thickness, 2 * Walk);
        PaintGear.Mural(wall.Shift(0, 0.4f, 0.1f), width: 9, height: 2.5f);
        foreach (var side in (int[])[-1, 1])
        {
            WorkshopGear.Painters(wall.Shift(side * 6.6f, 0, 0.1f));
            PaintGear.SprayArm(wall.Shift(side * 4.2f, 0, 3.8f, -side * 35), side < 0 ? Cyan : Amber);
            // The side walks begin where the one at the back ends. That one is 4.8 deep from the
            // inner face, so it ends 5.3 from the hall's back. A side walk is 5.8 shorter than the
            // hall and its middle is moved 2.4 forward, so it runs from that 5.3 to 0.5 short of
            // the front, the wall's thickness.
            var walk = hall.Shift(side * (width / 2 - Thickness), Deck, Walk, -side * 90);
            Staging(walk, depth - 2 * (Walk + Thickness), Walk);
            for (var along = -6; along <= 6; along += 6)
            {
                walk.Hoop(new(along, 1.5f, 0.2f), 0.4f, 0.18f, new(0xFF6830, 0.5f), sides: 8);
            }
        }
    }

    /// <summary>A plank walk over the water, with its back to the wall.</summary>
    static void Staging(Mason wall, float length, float depth)
    {
        // The top is at the frame's own height, so whatever stands on the walk can use zero as its
        // floor.
        wall.Block(0, -1.5f, depth / 2, length, 1.5f, depth, Wood, CityAtlas.Ribs);
        wall.Box(0, -0.12f, depth, length, 0.16f, 0.2f, Yellow);
        // Starts 1.5 from one end and goes on in steps of 3, so a length of 12 gets four rings,
        // evenly spread.
        for (var x = 1.5f - length / 2; x < length / 2; x += 3)
        {
            wall.Hoop(new(x, -0.45f, depth + 0.1f), 0.24f, 0.16f, Iron, sides: 6);
        }
    }

    /// <summary>Returns the middle of the hall's floor.</summary>
    static Mason DriveInHall(Cityscape city, DriveIn site, CitySign sign, uint wall)
    {
        // The gap round the hall keeps the neighbours' awnings and signs out of it.
        const float Gap = 2;
        var width = site.Width - 2 * Gap;
        var mason = city.At(site.Place);
        // Puts the hall's back 2 from the back of the site, whatever the site's depth; the depth
        // left over becomes the forecourt.
        var hall = mason.Shift(0, 0, (HallDepth - site.Depth) / 2 + Gap);
        Hall(hall, width, HallDepth, sign, wall, signHeight: 3.2f);
        TileFloor(hall, width, HallDepth);
        PaintGear.Turntable(city.At(site.Booth).Near, radius: 3.8f, sign.Neon);
        return hall;
    }

    static void TileFloor(Mason hall, float width, float depth)
    {
        const float Tile = 2;
        // Counts are rounded up, so the tiles end flush only if the size is a multiple of 2. The
        // depth of 16 gives eight rows.
        for (var column = 0; column < width / Tile; column++)
        {
            for (var row = 0; row < depth / Tile; row++)
            {
                var (x, z) = ((column + 0.5f) * Tile - width / 2, (row + 0.5f) * Tile - depth / 2);
                // At half of Lift, so that markings drawn at the full Lift show on top of the
                // tiles.
                hall.Floor(x, Lift / 2, z, Tile, Tile, Tiles[(column + row) % 2]);
            }
        }
    }

    /// <summary>A lit shed, centred on the mason, with a wide doorway to +Z.</summary>
    static void Hall(Mason mason, float width, float depth, CitySign sign, uint wall, float signHeight)
    {
        var plan = new Storeys(mason, width, depth, new(5));
        // What is left of the front on either side of the door. It must exceed 1.6, a hall wider
        // than 15.2, or the posters on the piers have no width.
        var pier = (width - DoorWidth) / 2;
        // The first wall is the front, which is built further down in pieces round the doorway.
        // This relies on Walls returning it first.
        foreach (var (face, length) in plan.Walls().Skip(1))
        {
            face.Block(0, 0, -Thickness / 2, length - 0.02f, HallHeight, Thickness, wall, CityAtlas.Ribs);
            // Turned round and set 0.03 off the inner face, so the panels face into the hall and
            // do not flicker against the wall. They are 1 shorter than the wall, for the thickness
            // of the two walls that meet it.
            var inside = face.Shift(0, 0, -Thickness - 0.03f, 180);
            inside.Panel(0, 0, 0, length - 1, signHeight, Wainscot);
            inside.Panel(0, signHeight, 0, length - 1, HallHeight - signHeight, CityAtlas.Ribs, Lining);
            inside.Panel(0, signHeight - 0.06f, 0.03f, length - 1, 0.12f, sign.Neon);
            inside.Shift(0, signHeight + 0.2f, 0.1f).NameBoard(7, sign);
        }

        mason.Shelter(width, HallHeight, depth);
        var front = mason.Shift(0, 0, depth / 2);
        front.Block(0, DoorHeight, -Thickness / 2, DoorWidth, HallHeight - DoorHeight, Thickness, wall, CityAtlas.Ribs);
        front.Box(0, DoorHeight - 0.2f, 0, DoorWidth, 0.2f, 0.2f, sign.Neon);
        front.Shift(0, DoorHeight + 0.3f, 0.6f).NameBoard(13, sign);
        foreach (var side in (int[])[-1, 1])
        {
            // With a width of 28 the piers are 8 wide and centred at 10 to either side, so they
            // cover 6 to 14 and leave the 12 of the doorway free.
            front.Block(side * (DoorWidth + pier) / 2, 0, -Thickness / 2, pier, HallHeight, Thickness, wall, CityAtlas.Ribs);
            front.Box(side * DoorWidth / 2, 0, 0, 0.2f, DoorHeight, 0.2f, sign.Neon);
            front.Panel(side * (DoorWidth + pier) / 2, 1.8f, 0.05f, pier - 1.6f, (pier - 1.6f) * SignPainter.PosterShape,
                CityAtlas.Posters[side + 1], White);
            mason.Box(side * 4, HallHeight - 0.5f, 0, 0.5f, 0.1f, depth - 4, Tube);
            mason.Pool(side * 4, 5, -1, WorkLight, 13, 0.8f);
        }

        // The ceiling fills 7.2 to 7.48, above the tubes and just under the roof at 7.5.
        mason.Block(0, HallHeight - 0.3f, 0, width - 0.2f, 0.28f, depth - 0.2f, new(Steel, 0.5f));
        new FlatRoof(plan.Above(HallHeight)).Deck(Iron).Clutter();
        front.Pool(0, 3, 4, sign.Neon, 9, 0.8f);
    }
}
