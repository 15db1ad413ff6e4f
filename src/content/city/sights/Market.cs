/*
 * Dresses the market with a tiered tower, a gate at both ends of each lane, and lanterns overhead.
 * Build works inward from either mouth of a lane, so gates, light pools and strings are all placed
 * in the frame of that end, where -Z leads into the lane. Streets are left to
 * Festoons.OverStreets. Gate and Tower are drawn from sizes worked out around their own centre
 * line.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The neon market: its gates, the Lantern Tower, and lanterns strung across every lane and street.</summary>
static class Market
{
    const uint Lacquer = 0xC03838, Jade = 0x308078;

    public static void Build(Cityscape city)
    {
        Tower(city.At(Landmarks.Pagoda.Place));
        foreach (var lane in Landmarks.MarketLanes)
        {
            // Gates belong on the short edges, so the longer dimension picks the pair of ends. A
            // square lane counts as running north to south.
            Side[] ends = lane.Width > lane.Depth ? [Side.East, Side.West] : [Side.North, Side.South];
            var (width, length) = (lane.Length(ends[0]), MathF.Max(lane.Width, lane.Depth));
            foreach (var end in ends)
            {
                var mouth = lane.Edge(end).Offset(0, Island.KerbHeight, 0);
                Gate(city.At(mouth.Offset(0, 0, -0.8f)), width);
                // Each end covers its own half and stops 10 short of the middle. In a lane 80 long
                // the limit is 30, which gives strings at 6, 13, 20 and 27.
                for (var along = 6f; along < length / 2 - 10; along += 7)
                {
                    // The remainder by 14 is 6 at every second step (6, 20, 34) and 13 between
                    // them, so the two colours alternate.
                    city.At(mouth).Pool(0, 6, -along, along % 14 == 6 ? Lamp : Lantern, 7, 0.45f);
                    city.At(mouth.Offset(0, 0, -along))
                        .Festoon(new(-width / 2, 6.4f, -2), new(width / 2, 6.4f, 2), lanterns: true, Lantern, Amber);
                }
            }
        }

        Festoons.OverStreets(city, District.Market, lanterns: true, Lantern, Magenta, Amber);
    }

    static void Gate(Mason mason, float width)
    {
        foreach (var side in (int[])[-1, 1])
        {
            mason.Box(side * width / 2, 0, 0, 0.6f, 8.4f, 0.9f, Lacquer);
            mason.Beam(new(side * width / 2, 8.6f, 0), new(side * (width / 2 + 1.6f), 9.4f, 0), 0.6f, Jade);
            mason.PaperLantern(new(side * width / 3, 5.8f, 0), Lantern);
        }

        mason.Box(0, 5.8f, 0, width, 0.45f, 0.5f, new(Lacquer, 0.4f));
        mason.Box(0, 8.3f, 0, width + 0.9f, 0.6f, 1.5f, Jade);
        mason.Box(0, 8.15f, 0, width, 0.15f, 1.2f, Amber);
        mason.Shift(0, 6.3f, 0).NameBoard(9.6f, CitySign.Market);
        mason.Pool(0, 3, 0, Lamp, 10, 0.5f);
    }

    static void Tower(Mason mason)
    {
        const int Tiers = 5;
        // A four-sided lathe takes its radius to the corner, not to the flat side. Multiplying by
        // the square root of 2 makes its sides line up with a box: half 3.2 needs a radius of
        // about 4.52.
        const float TierHeight = 4, ToCorner = 1.414f;
        mason.Block(0, 0, 0, 8, 0.6f, 8, Stone);
        mason.Solid(0, 0, 0, 6, Tiers * TierHeight, 6);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var floor = mason.Shift(0, 0.6f + tier * TierHeight, 0);
            // From the foot up, half is 3.2, 2.8, 2.4, 2 and 1.6, and the eaves reach 2 beyond the
            // wall at each tier.
            float half = 3.2f - tier * 0.4f, eave = half + 2;
            floor.Box(0, 0, 0, half * 2, 3.2f, half * 2, Lacquer);
            // The roof is three rings that share their edges: a soffit rising to 3, a rim up to
            // 3.12, and tiles from there. The tiles peak at 5.32, inside the tier that starts at
            // 4.
            floor.Lathe(0, 2.9f, 0, 4, new(Lacquer, 0.6f), (half * ToCorner, 0), (eave * ToCorner, 0.1f));
            floor.Lathe(0, 3, 0, 4, Amber, (eave * ToCorner, 0), (eave * ToCorner, 0.12f));
            floor.Lathe(0, 3.12f, 0, 4, Jade, (eave * ToCorner, 0), ((half + 0.6f) * ToCorner, 0.4f), (0, 2.2f));
            for (var side = 0; side < 4; side++)
            {
                var face = floor.Shift(0, 0, 0, side * 90);
                for (var pane = -1; pane <= 1; pane++)
                {
                    face.Panel(pane * half * 0.6f, 0.9f, half + 0.04f, half * 0.45f, 1.7f, Ink.Lit(0xFFC070));
                }

                face.PaperLantern(new(eave - 0.2f, 2.9f, eave - 0.2f), Lantern);
            }
        }

        // Starts below the top roof's peak of 21.92, so the finial grows out of the tiles with no
        // gap.
        mason.Lathe(0, 21, 0, 5, Amber, (0.25f, 0), (0.5f, 1.2f), (0.1f, 1.8f), (0, 4));
        mason.Pool(0, 3, 0, Amber, 15, 0.7f);
    }
}
