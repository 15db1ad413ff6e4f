/*
 * Lines the coast and the piers with edges that drop to the water. Build walks the coast corner by
 * corner, wrapping from the last to the first, and hands each piece a mason at its middle, with x
 * along the edge and positive z out to sea. The last stretch of coast becomes a quay and the
 * others a sea wall. One seeded generator serves the whole wall, so the rocks come out the same on
 * each run as long as the order of draws stays.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>The island's edge: a sea wall with a parapet and rocks, and the open quay with its bollards.</summary>
static class Waterfront
{
    const float WallDepth = 2.5f, LongestPiece = 60;

    public static void Build(Cityscape city)
    {
        var dice = new Random(9);
        for (var i = 0; i < Island.Coast.Length; i++)
        {
            Vector3 from = Island.Coast[i], stretch = Island.Coast[(i + 1) % Island.Coast.Length] - from;
            // A stretch of 150 makes three pieces of 50, whose middles lie at 1/6, 1/2 and 5/6 of
            // the way.
            var pieces = (int)MathF.Ceiling(stretch.Length() / LongestPiece);
            var isQuay = i == Island.Coast.Length - 1;
            for (var piece = 0; piece < pieces; piece++)
            {
                var edge = city.At(new Place(from + stretch * (piece + 0.5f) / pieces, stretch.Heading() - 90));
                if (isQuay)
                {
                    Quay(edge, stretch.Length() / pieces);
                }
                else
                {
                    SeaWall(edge, stretch.Length() / pieces, dice);
                }
            }
        }

        foreach (var pier in Island.Piers.Where(pier => pier != Island.Jetty))
        {
            foreach (var side in Compass.Sides.Where(side => side != Side.North || pier == Island.MoleHead))
            {
                Quay(city.At(pier.Edge(side)), pier.Length(side));
            }
        }
    }

    static void Quay(Mason edge, float length)
    {
        edge.Panel(0, -WallDepth, 0, length, WallDepth, 0x8C8C94);
        // The pitch is stretched to fit a whole number of bollards: a length of 47 gives five at
        // 9.4, from -18.8 to 18.8. A length of 5 or less rounds to none, the pitch turns infinite
        // and the loop never starts.
        var pitch = length / MathF.Round(length / 10);
        for (var x = (pitch - length) / 2; x < length / 2; x += pitch)
        {
            var beyond = edge.ToWorld(new(x, 0, 1));
            // Where a pier adjoins, the edge stays open. The growth of 0.5 must remain below the 1
            // that the probe reaches out, or a pier's own sides would match and lose their
            // bollards.
            if (Island.Piers.Any(pier => pier.Inset(-0.5f).Contains(beyond)))
            {
                continue;
            }

            edge.Floor(x, RoadMarkings.Lift, -0.3f, pitch, 0.6f, Chalk);
            edge.Near.Lathe(x, 0, -0.5f, 6, Iron, (0.2f, 0), (0.15f, 0.35f), (0.28f, 0.45f), (0, 0.55f));
            edge.Solid(x, 0, -0.5f, 0.4f, 0.55f, 0.4f);
            edge.Near.Box(x, -1.3f, 0.1f, 0.5f, 1.2f, 0.2f, Iron);
        }
    }

    static void SeaWall(Mason edge, float length, Random dice)
    {
        edge.Block(0, -WallDepth, -0.5f, length, WallDepth + 1, 1, Stone);
        edge.Box(0, 1, -0.5f, length, 0.12f, 1.2f, Chalk);
        for (var x = 3 - length / 2; x < length / 2; x += 6)
        {
            var size = 1.2f + dice.NextSingle() * 1.4f;
            var rock = edge.Shift(x + dice.Next(-2, 3), Island.WaterLevel - 0.2f, size * 0.6f, dice.Next(360));
            rock.Lathe(0, 0, 0, 5, new Ink(Steel).Dimmed(0.7f + dice.NextSingle() * 0.3f), (size, 0), (size * 0.6f, size * 0.5f),
                (0, size * 0.65f));
        }

        // Two lamps, at a quarter of the length either side of the middle.
        for (var x = -length / 4; x < length / 2; x += length / 2)
        {
            edge.Box(x, 1, -0.5f, 0.7f, 0.6f, 0.7f, Stone);
            edge.Lathe(x, 1.6f, -0.5f, 5, Lamp, (0.15f, 0), (0.32f, 0.3f), (0, 0.65f));
            edge.Halo(x, 1.9f, -0.5f, Lamp, 2.5f);
            edge.Pool(x, 2, -0.5f, Lamp, 8, 0.7f);
        }
    }
}
