/*
 * Builds the freighter, yachts and buoys that Harbour.Build sets down at Island.WaterLevel, each
 * from shapes added to the Mason it is given. Freighter and Yacht lay their hull first through the
 * shared Hull method, then stand the rest on its deck at the freeboard they passed in. Both draw
 * from the caller's Random, so the number and order of their draws decide how whatever is built
 * after them turns out.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>What lies moored in the harbour. Each stands on the water line with its bow to +Z.</summary>
static class Boats
{
    /// <summary>A hull seen from above, in shares of its beam and length.</summary>
    static readonly Vector2[] Waterline =
    [
        new(-0.4f, -0.5f), new(-0.5f, -0.3f), new(-0.5f, 0.27f), new(0, 0.5f),
        new(0.5f, 0.27f), new(0.5f, -0.3f), new(0.4f, -0.5f),
    ];

    public static void Freighter(Mason mason, Random dice)
    {
        const float Freeboard = 5.5f;
        Hull(mason, 17, 104, Freeboard, 0x28486C, 0x906050);
        // Runs for z = -22, -9, 4 and 17. Containers are 12 long and may slide up to 0.3 forward,
        // so a pitch of 13 keeps at least 0.7 between stacks.
        for (var z = -22; z < 30; z += 13)
        {
            Harbour.ContainerStack(mason.Shift(0, Freeboard, z), 5, 2, dice);
        }

        var bridge = new Storeys(mason.Shift(0, Freeboard, -38), 13, 10, dice).Raise(3, Facade.Flats, White);
        var roof = bridge.Inset(-1).Raise(1, Facade.Ribbon, White).Mason;
        bridge.Mason.Box(0, -0.2f, 0, 17, 0.2f, 12.4f, Chalk);
        roof.Box(0, 0, 0, 15.6f, 0.3f, 12.6f, Chalk);
        roof.Lathe(0, 0, -3, 8, Red, (1.9f, 0), (1.6f, 4), (0, 4));
        roof.Beam(new(0, 0, 3), new(0, 6, 3), 0.25f, Chalk);
        roof.Halo(0, 6, 3, Daylight, 3);
        mason.Halo(0, Freeboard + 2, 48, Lamp, 3);
    }

    public static void Yacht(Mason mason, Random dice)
    {
        var mast = dice.Next(9, 13);
        Hull(mason, 3.2f, 10, 1, dice.Pick([White, White, 0x3868A8u, Red]), 0xC8A070);
        mason.Box(0, 1, -0.5f, 1.9f, 0.7f, 3.6f, White);
        mason.Box(0, 1.25f, -0.3f, 1.96f, 0.25f, 2.6f, Lamp);
        mason.Beam(new(0, 1, 1), new(0, mast, 1), 0.13f, Chalk);
        mason.Beam(new(0, 2.5f, 1), new(0, 2.5f, -3.6f), 0.3f, dice.Pick(Cloth));
        // The two stays end just over the hull's tips: a length of 10 puts the bow at z = 5 and
        // the stern at -5.
        mason.Festoon(new(0, mast, 1), new(0, 1.2f, 5), lanterns: false, Lamp);
        mason.Festoon(new(0, mast, 1), new(0, 1.2f, -4.8f), lanterns: false, Lamp);
        mason.Halo(0, mast, 1, Daylight, 1.2f);
        mason.Pool(0, 2, 0, Lamp, 7, 0.5f);
    }

    public static void Buoy(Mason mason, Ink light)
    {
        mason.Lathe(0, -0.2f, 0, 6, light with { Glow = 0.3f }, (1, 0), (1, 0.7f), (0.45f, 0.8f), (0.15f, 2.8f), (0, 2.9f));
        mason.Column(-1, 3, 1, 0.5f);
        mason.Halo(0, 2.9f, 0, light, 3);
        mason.Pool(0, 2, 0, light, 7, 0.8f);
    }

    static void Hull(Mason mason, float beam, float length, float freeboard, Ink paint, Ink deck)
    {
        Vector3[] Ring(float y, float size) =>
            [.. Waterline.Select(point => (point * new Vector2(beam, length) * size).AtHeight(y))];

        Vector3[] keel = Ring(-0.4f, 0.88f), rail = Ring(freeboard, 1);
        // Joins each point to the next, with the modulo closing the ring from 6 back to 0. The
        // deck is a fan about the hull's middle, which works because the outline bulges outward
        // all round.
        for (var i = 0; i < rail.Length; i++)
        {
            var next = (i + 1) % rail.Length;
            mason.Quad(keel[next], rail[next], rail[i], keel[i], paint);
            mason.Triangle(rail[i], rail[next], new(0, freeboard, 0), deck);
        }

        // These points reach down to -2, where the painted side ends at -0.4, and keep the keel's
        // narrower plan of 0.88.
        mason.Hull([.. Ring(-2, 0.88f), .. rail]);
    }
}
