/*
 * Lays out the waterfront: cranes and container stacks along the pier, a lorry lane, a fish market
 * under strings of bulbs, a plank jetty, and the boats and buoys. Build places everything and
 * hands out the work, to Lighthouse and Boats as well as to the methods here. One seeded Random
 * passes through the stacks, the freighter and the yachts in turn, so adding, removing or
 * reordering a draw changes all that is built from it afterwards. ContainerStack also serves the
 * freighter's deck.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The working harbour: cranes, containers, the jetty, and the boats that lie there.</summary>
static class Harbour
{
    static readonly uint[] ContainerPaints = [0xD05040, 0x3878B8, 0xE8A030, 0x40A088, 0xD8D8D0, 0x8858A8];

    public static void Build(Cityscape city)
    {
        var dice = new Random(8);
        var pier = Island.ContainerPier;
        Lighthouse.Tower(city.At(Landmarks.Lighthouse.Place));
        Jetty(city.At(Island.Jetty.Edge(Side.North).Offset(0, 0, 0, 180)));
        FishMarket(city);
        city.At(-40, -264).Gateway(16, 5, CitySign.Harbour, Steel);
        for (var x = pier.West + 22; x < pier.East; x += 38)
        {
            // Turned by 180 degrees, the crane reaches out to the south. Its load hangs at z = 20,
            // which lands at pier.South + 9 - 20 = pier.South - 11, right over the freighter's
            // centre line.
            Crane(city.At(x, pier.South + 9, 180));
            city.At(x - 14, pier.North + 3).PostLamp(8);
            ContainerStack(city.At(x, pier.North - 20), 5, 3, dice);
            ContainerStack(city.At(x + 10, pier.North + 22, 90), 4, 2, dice);
        }

        Yard(city);
        ContainerStack(city.At(215, -284), 6, 3, dice);
        Boats.Freighter(city.At(new Place(pier.Centre.X, Island.WaterLevel, pier.South - 11, 270)), dice);
        for (var x = -206; x < -60; x += 12)
        {
            // Skips berths nearer to the mole's centre than its full width, which leaves half a
            // width of open water beyond each edge. A skipped berth draws nothing from the dice.
            if (MathF.Abs(x - Island.Mole.Centre.X) > Island.Mole.Width)
            {
                // The heading is drawn before Yacht makes its own draws. Next leaves out its upper
                // bound, so the yacht swings by -8 to 7 degrees.
                Boats.Yacht(city.At(new Place(x, Island.WaterLevel, Island.Land.South - 7, 180 + dice.Next(-8, 8))), dice);
            }
        }

        for (var z = Island.Mole.North - 22; z > Island.Mole.South; z -= 9)
        {
            Boats.Yacht(city.At(new Place(Island.Mole.East + 7, Island.WaterLevel, z, 90 + dice.Next(-8, 8))), dice);
        }

        for (var z = Island.Mole.North - 12; z > Island.Mole.South; z -= 18)
        {
            city.At(Island.Mole.West + 1.5f, z).PostLamp(3.5f);
        }

        foreach (var (x, z, ink) in new[] { (-95, -400, Beacon), (-50, -430, Lime), (30, -410, Beacon), (-110, -480, Lime) })
        {
            Boats.Buoy(city.At(new Place(x, Island.WaterLevel, z)), ink);
        }
    }

    public static void ContainerStack(Mason mason, int rows, int mostTiers, Random dice)
    {
        const float Width = 2.5f, Height = 2.6f, Length = 12;
        for (var row = 0; row < rows; row++)
        {
            // Centres the rows on x = 0 at a pitch of 2.65: five rows stand at -5.3, -2.65, 0,
            // 2.65 and 5.3. Next leaves out its bound, so adding 1 gives from 1 to mostTiers
            // tiers.
            var (x, tiers) = ((row + 0.5f - rows / 2f) * (Width + 0.15f), dice.Next(mostTiers) + 1);
            // One solid covers the whole row and takes in the 0.15 gap, so neighbouring solids
            // meet. It ignores the small slide of each box along z.
            mason.Solid(x, 0, 0, Width + 0.15f, tiers * Height, Length);
            for (var tier = 0; tier < tiers; tier++)
            {
                mason.Box(x, tier * Height, dice.NextSingle() * 0.3f, Width, Height, Length, dice.Pick(ContainerPaints),
                    CityAtlas.Ribs);
            }
        }
    }

    /// <summary>The lorries' lane along the quay, painted and floodlit.</summary>
    static void Yard(Cityscape city)
    {
        const int Pitch = 10;
        for (var x = 0; x < 70; x += Pitch)
        {
            var lane = city.At(x, -284, 90);
            // The stripe is as long as the step between lanes, so the seven pieces join into one
            // unbroken line.
            lane.Floor(-4, RoadMarkings.Lift, 0, 0.2f, Pitch, RoadMarkings.YellowPaint);
            lane.Floor(4, RoadMarkings.Lift, 0, 0.2f, Pitch, RoadMarkings.YellowPaint);
            lane.Near.Arrow(3, RoadMarkings.WhitePaint);
        }

        for (var x = 0; x < 210; x += 32)
        {
            var mast = city.At(x, -272);
            mast.PostLamp(8);
            // The light falls 11 south of the mast, at z = -283, close to the middle of the lane
            // at -284.
            mast.Pool(0, 8, -11, Amber, 22, 0.5f);
        }
    }

    static void FishMarket(Cityscape city)
    {
        const float PoleHeight = 5, Pitch = 16;
        var market = Landmarks.FishMarket;
        for (var x = market.West; x <= market.East; x += Pitch)
        {
            var pole = city.At(x, market.North);
            pole.PostLamp(PoleHeight);
            pole.Shift(0, 0, -market.Depth).PostLamp(PoleHeight);
            // Each string slants to the far pole of the next pair. A pair standing on market.East
            // has no next one, so its string goes straight across.
            var across = new Vector3(x < market.East ? Pitch : 0, PoleHeight, -market.Depth);
            pole.Festoon(new(0, PoleHeight, 0), across, lanterns: false, Lamp, Cyan, Lamp, Magenta);
        }
    }

    static void Crane(Mason mason)
    {
        const float Half = 6, Deck = 19;
        var paint = new Ink(0xF08830, 0.3f);
        // Visits x = -6 and x = 6, one side frame of the crane each time.
        for (var x = -Half; x <= Half; x += 2 * Half)
        {
            mason.Block(x, 0, -Half, 1, Deck, 1, paint);
            mason.Block(x, 0, Half, 1, Deck, 1, paint);
            mason.Beam(new(x, 8, -Half), new(x, 8, Half), 0.8f, paint);
            mason.Beam(new(x, 8, -Half), new(x, Deck, Half), 0.5f, paint);
            mason.Beam(new(x, Deck, Half), new(0, Deck + 9, 2), 0.5f, paint);
            // Here x is used as a depth: the frame is square, so the same -6 and 6 also place the
            // two crossbeams along z.
            mason.Box(0, Deck - 1, x, 2 * Half + 1.2f, 1.1f, 1.2f, paint);
        }

        mason.Block(0, Deck, 8, 2.6f, 1.4f, 42, paint);
        mason.Box(0, Deck + 1.4f, -8, 5, 3, 7, Chalk, CityAtlas.Ribs);
        mason.Beam(new(0, Deck + 9, 2), new(0, Deck + 1.4f, 27), 0.18f, Iron);
        mason.Beam(new(0, Deck + 9, 2), new(0, Deck + 1.4f, -12), 0.18f, Iron);
        mason.Box(0, Deck - 2, 14, 2, 2, 2.4f, Lamp);
        mason.Beam(new(0, Deck, 20), new(0, Deck - 5, 20), 0.15f, Iron);
        // The load is 2.6 high, so its top is at Deck - 5, just where the cable above ends.
        mason.Box(0, Deck - 7.6f, 20, 12, 2.6f, 2.5f, Teal, CityAtlas.Ribs);
        mason.Halo(0, Deck + 9.4f, 2, Beacon, 4);
        mason.Halo(0, Deck - 1.3f, -Half, Daylight, 5);
        mason.Pool(0, 10, -10, Amber, 26, 0.9f);
    }

    static void Jetty(Mason mason)
    {
        var (width, length) = (Island.Jetty.Width, Island.Jetty.Depth);
        mason.Shift(0, 0, -0.6f).Gateway(width + 0.6f, 3.2f, CitySign.Jetty, DarkWood);
        mason.Box(0, -0.35f, length / 2, width, 0.3f, length, DarkWood);
        for (var plank = 0; plank < length * 2; plank++)
        {
            // Planks lie 0.5 apart and are 0.46 deep, which leaves a gap of 0.04. The remainder of
            // plank * 7 by 4 runs 0, 3, 2, 1, so the shades repeat as 0.85, 1, 0.95, 0.9 and
            // neighbours differ.
            mason.Floor(0, 0, plank / 2f + 0.25f, width, 0.46f, new Ink(0xB88C64).Dimmed(0.85f + plank * 7 % 4 * 0.05f));
        }

        for (var z = 4f; z <= length; z += 6)
        {
            mason.Lathe(width / 2, -2, z, 6, DarkWood, (0.18f, 0), (0.18f, 2.6f), (0, 2.65f));
            // Piles on the boat's side stop at -0.1, below the planks, while those opposite rise
            // to 0.65 above them.
            mason.Lathe(-width / 2 + 0.2f, -2, z, 6, DarkWood, (0.18f, 0), (0.18f, 1.9f));
        }

        for (var z = 4f; z <= length; z += 12)
        {
            mason.Shift(width / 2 - 0.3f, 0, z).PostLamp(3);
        }

        // A rail down both sides keeps a walker on the planks; the boat's side is open only where it lies.
        var berth = Island.Jetty.North - Places.BoatBerth.Position.Z;
        Rail(mason, width / 2 - 0.08f, 0.4f, length);
        // The rail on this side is laid in two pieces, which stop 4 short of the berth's middle on
        // either side of it.
        Rail(mason, -width / 2 + 0.08f, 0.4f, berth - BerthGap / 2);
        Rail(mason, -width / 2 + 0.08f, berth + BerthGap / 2, length);
    }

    /// <summary>In metres along the jetty: the boat's length, and room to step aboard at either end.</summary>
    const float BerthGap = 8;

    /// <summary>A waist-high wooden rail along the jetty, from one distance off its landward end to another.</summary>
    static void Rail(Mason mason, float x, float from, float to)
    {
        const float Height = 1, Post = 0.12f;
        // Rounding up keeps the spacing at 3 or less: a run of 10 gives 4 gaps of 2.5 and so 5
        // posts. The run must have a positive length, because posts is the divisor below.
        var posts = (int)MathF.Ceiling((to - from) / 3);
        for (var post = 0; post <= posts; post++)
        {
            mason.Box(x, 0, from + (to - from) * post / posts, Post, Height, Post, DarkWood);
        }

        mason.Beam(new(x, Height, from), new(x, Height, to), 0.1f, DarkWood);
        mason.Beam(new(x, Height / 2, from), new(x, Height / 2, to), 0.06f, DarkWood);
        mason.Solid(x, 0, (from + to) / 2, 0.16f, Height + 0.2f, to - from);
    }
}
