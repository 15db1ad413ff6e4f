/*
 * Builds a shop, a canopy with two pumps and a roadside sign for each place in
 * Places.FuelStations. The shop and sign are set out from the station's own place, while the
 * canopy stands on the floor of its Pumps area. Canopy builds its two halves in one loop, using
 * side as -1 or 1 to mirror positions, and calls Pump once in each half.
 */
using static Lumo.Content.City.Palette;
using static Lumo.Content.City.RoadMarkings;

namespace Lumo.Content.City;

/// <summary>The fuel stations: a shop, and two pumps under a canopy.</summary>
static class Forecourts
{
    /// <summary>
    /// Height of the canopy's underside: the posts are this tall and the slab starts here, so
    /// lamps, beams and bands are all set relative to it.
    /// </summary>
    const float Roof = 5.4f;

    static readonly Ink Soffit = new(0x3C7C80, 0.5f), Downlight = Ink.Lit(0xE0D8C0), Trim = Lime.Dimmed(0.8f);

    public static void Build(Cityscape city)
    {
        foreach (var station in Places.FuelStations)
        {
            // The seed is the same for each station, so their shops and canopies start from the
            // same draws.
            var (mason, dice) = (city.At(station.Place), new Random(6));
            Shop(new(mason.Shift(0, 0, -9), 20, 7, dice));
            Canopy(new(city.At(station.Pumps.Floor), 20, 13, dice));
            mason.Shift(-18, 0, 9, 90).Gateway(5, 6, CitySign.Fuel, Teal);
        }
    }

    static void Shop(Storeys shop)
    {
        var shops = Storefront.Named("DUSK MART", "Halo Coffee", "NOODLE COMET", "Drizzle & Co", "Lucky Moth");
        new FlatRoof(shop.GroundFloor(Chalk, front => front.Shops(shops))).Deck(Teal);
    }

    static void Canopy(Storeys canopy)
    {
        var mason = canopy.Mason;
        mason.Block(0, Roof, 0, canopy.Width, 0.9f, canopy.Depth, Soffit);
        // The slab is 0.9 thick, so the panels float 0.05 above its top instead of sharing a plane
        // with it.
        mason.Floor(0, Roof + 0.95f, 0, canopy.Width - 1, canopy.Depth - 1, White, CityAtlas.Of(RoofTop.Solar));
        mason.Shelter(canopy.Width, Roof, canopy.Depth);
        canopy.Band(Roof, 0.14f, Trim);
        canopy.Band(Roof + 0.55f, 0.35f, new(Chalk, 0.4f));
        mason.Shift(0, Roof + 0.9f, canopy.Depth / 2 - 0.3f).NameBoard(10, CitySign.Fuel);
        mason.Pool(0, 4, 0, Workshops.WorkLight, 16, 1.05f);
        foreach (var side in (int[])[-1, 1])
        {
            // Six lamps a side, from x = -7.5 to 7.5. Each is 0.08 thick and hangs by just that
            // much, so its top meets the soffit.
            for (var x = -7.5f; x < 8; x += 3)
            {
                mason.Box(x, Roof - 0.08f, side * 3.4f, 0.7f, 0.08f, 0.7f, Downlight);
            }

            mason.Box(0, Roof - 0.25f, side * 1.2f, canopy.Width - 1, 0.25f, 0.35f, Teal);
            // The sign of side turns the arrows opposite ways, -90 degrees at z = 3.2 and 90 at z
            // = -3.2.
            mason.Shift(0, 0, side * 3.2f, -side * 90).Arrow(4, WhitePaint);
            mason.Floor(0, Lift, side * 5.4f, 14, 0.12f, Trim);
            mason.Block(side * 4.6f, 0, 0, 0.4f, Roof, 0.4f, Steel);
            mason.Box(side * 4.6f, 2.6f, 0, 0.44f, 0.5f, 0.44f, Trim);
            // The island runs from 2.2 to 5.2 along x, under both the pump at 3.2 and the post at
            // 4.6.
            mason.Near.Box(side * 3.7f, 0, 0, 3, 0.14f, 1, Yellow);
            Pump(mason.Shift(side * 3.2f, 0, 0));
        }
    }

    static void Pump(Mason pump)
    {
        const float Length = 1.1f, Height = 1.9f, Waist = 1.15f;
        pump.Box(0, 0, 0, Length, Waist, 0.6f, Chalk);
        pump.Box(0, Waist, 0, Length, Height - Waist, 0.6f, Teal);
        pump.Solid(0, 0, 0, Length, Height, 0.6f);
        pump.Box(0, Height, 0, 1.25f, 0.25f, 0.75f, Trim);
        // The ends face the cars that queue in the lanes: a lit price and the station's stripe.
        foreach (var end in (Mason[])[pump.Near.Shift(0, 0, 0, 90), pump.Near.Shift(0, 0, 0, 270)])
        {
            end.Panel(0, 1.35f, Length / 2 + 0.01f, 0.42f, 0.3f, Iron);
            // Set 0.01 further out than the dark panel behind it, so that the lit price shows in
            // front.
            end.Panel(0, 1.42f, Length / 2 + 0.02f, 0.34f, 0.16f, Amber);
            end.Panel(0, 0.75f, Length / 2 + 0.01f, 0.6f, 0.12f, Cyan);
        }

        // The half turn puts the second nozzle and hose at the pump's other end, since they stand
        // at x = 0.6 to 0.8, beyond the body's half length of 0.55.
        foreach (var face in (Mason[])[pump.Near, pump.Near.Shift(0, 0, 0, 180)])
        {
            face.Panel(0, 1.05f, 0.32f, 0.9f, 0.72f, Iron);
            face.Panel(0, 1.48f, 0.34f, 0.7f, 0.18f, Amber);
            face.Panel(0, 1.2f, 0.34f, 0.7f, 0.18f, Cyan);
            face.Box(0.62f, 1, 0.1f, 0.12f, 0.32f, 0.12f, Red);
            face.Beam(new(0.64f, 1, 0.1f), new(0.8f, 0.4f, 0), 0.06f, Iron);
            face.Beam(new(0.8f, 0.4f, 0), new(0.6f, 1.85f, -0.15f), 0.06f, Iron);
        }
    }
}
