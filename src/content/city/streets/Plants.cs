/*
 * Builds the greenery from two basic shapes: lathed trunks, cones and rims, and the faceted ball
 * made by Crown. Trees, bushes and flower beds are heaps of such balls in different sizes and
 * shades. Tree, Pine and Crown use no dice, so equal arguments give equal shapes; the others draw
 * from the caller's generator and so affect what it yields next.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Trees, bushes and flower beds.</summary>
static class Plants
{
    public static readonly uint[] Greens = [0x68C060, 0x88CC58, 0x50B078, 0xB0CC54];
    public static readonly uint[] Blossoms = [0xFF9CC4, 0xFFB8D0, 0xFF88B0];

    static readonly uint[] Flowers = [0xFF5878, 0xFFD050, 0xC888FF, 0xFFF0F0];

    public static void Tree(Mason mason, Ink leaves, float size)
    {
        mason = mason.Yielding;
        var fork = new Vector3(0, 2, 0) * size;
        // Size stretches the trunk's height but not its radii, so a large tree stays slender.
        mason.Lathe(0, 0, 0, 4, DarkWood, (0.26f, 0), (0.13f, 3.6f * size));
        Crown(mason, new Vector3(0, 4.7f, 0) * size, 1.65f * size, leaves);
        // Three boughs, 120 degrees apart, leave the fork at height 2. Their tips rise from 3.5 to
        // 4 while the crowns shrink from 1.25 to 1.01 and grow lighter, all before scaling, which
        // keeps the tree from looking regular.
        for (var i = 0; i < 3; i++)
        {
            var bough = mason.Shift(0, 0, 0, i * 120);
            var tip = new Vector3(0, 3.5f + i * 0.25f, 1.25f) * size;
            bough.Near.Beam(fork, tip, 0.13f, DarkWood);
            Crown(i == 0 ? bough : bough.Near, tip, (1.25f - i * 0.12f) * size, leaves.Dimmed(0.88f + i * 0.05f));
        }
    }

    /// <summary>The bare earth round a trunk, and what the tree has shed.</summary>
    public static void Litter(Mason mason, Ink fallen, Random dice)
    {
        const float Lift = RoadMarkings.Lift;
        mason.Lathe(0, Lift, 0, 6, 0x544438, (0.7f, 0), (0, 0.04f));
        for (var i = 0; i < 12; i++)
        {
            // Leaves fall within 1.7 to either side, but from -0.6 to 2 in z, so most lie on the
            // prop's front side. Three numbers are drawn for each of the twelve.
            var leaf = mason.Shift(dice.NextSingle() * 3.4f - 1.7f, Lift, dice.NextSingle() * 2.6f - 0.6f, dice.Next(360));
            leaf.Triangle(new(-0.07f, 0, 0), new(0, 0, 0.18f), new(0.07f, 0, 0), fallen);
        }
    }

    public static void Pine(Mason mason, float size)
    {
        mason = mason.Yielding;
        mason.Lathe(0, 0, 0, 4, DarkWood, (0.25f, 0), (0.2f, 2 * size));
        // The tiers start at 1.9, 3.4 and 4.9 and are 2.8 high, so each hides the tip of the one
        // below. The turn of 30 degrees, half a facet of the six-sided cone, sets neighbouring
        // tiers' edges apart.
        for (var tier = 0; tier < 3; tier++)
        {
            var needles = new Ink(0x50A880).Dimmed(0.76f + tier * 0.12f);
            mason.Shift(0, (1.9f + tier * 1.5f) * size, 0, tier * 30)
                .Lathe(0, 0, 0, 6, needles, (0, 0), ((2.1f - tier * 0.5f) * size, 0), (0, 2.8f * size));
        }
    }

    public static void Bush(Mason mason, Random dice)
    {
        Crown(mason, new(0, 0.6f, 0), 1.1f, dice.Pick(Greens));
        Crown(mason.Near, new(0.8f, 0.4f, 0.3f), 0.7f, dice.Pick(dice.Next(2) == 0 ? Greens : Blossoms));
    }

    public static void FlowerBed(Mason mason, Random dice)
    {
        const float Soil = 0.5f;
        // The profile goes up the outside, over the rim and down the inside to the soil, where the
        // green mound starts at the same radius of 1.9.
        mason.Lathe(0, 0, 0, 8, Chalk, (2.1f, 0), (2.2f, 0.55f), (1.9f, 0.55f), (1.9f, Soil));
        mason.Lathe(0, 0.08f, 0, 8, Lamp, (2.14f, 0), (2.15f, 0.05f));
        mason.Lathe(0, Soil, 0, 8, 0x489858, (1.9f, 0), (0, 0.2f));
        Crown(mason, new(0, 1, 0), 0.8f, dice.Pick(Greens));
        Ink bloom = new(dice.Pick(Flowers), 0.35f), leaves = dice.Pick(Greens);
        // Ten balls 36 degrees apart close the circle, five in flower and five in leaf. One flower
        // colour serves the whole bed.
        for (var i = 0; i < 10; i++)
        {
            Crown(mason.Near.Shift(0, 0, 0, i * 36), new(0, Soil + 0.2f, 1.35f), 0.38f, i % 2 == 0 ? bloom : leaves);
        }

        mason.Pool(0, 1, 0, Lamp, 5, 0.4f);
    }

    /// <summary>A lumpy ball of twenty facets, darker below. It gives way to the camera, which has no shape for it to keep out of.</summary>
    public static void Crown(Mason mason, Vector3 centre, float radius, Ink leaves)
    {
        mason = mason.Yielding;
        const int Corners = 10;
        Span<Vector3> belt = stackalloc Vector3[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var (sin, cos) = float.SinCosPi(i * 2f / Corners);
            // Varies the radius between 0.8 and 1.04 by a sine of index and radius instead of by
            // dice, so balls of different sizes get different lumps.
            var lump = 0.92f + 0.12f * MathF.Sin(i * 2.4f + radius * 40);
            // The belt zigzags: even points lie low and odd ones high, which the loop below relies
            // on.
            belt[i] = centre + new Vector3(sin, i % 2 == 0 ? -0.4f : 0.45f, cos) * radius * lump;
        }

        var pole = new Vector3(0, radius * 0.92f, 0);
        // Each step takes a low and a high point and the next pair, and makes four triangles, so
        // five steps give twenty. At i = 8 the modulo brings the next pair back to points 0 and 1.
        for (var i = 0; i < Corners; i += 2)
        {
            Vector3 low = belt[i], high = belt[i + 1], nextLow = belt[(i + 2) % Corners], nextHigh = belt[(i + 3) % Corners];
            mason.Triangle(nextLow, low, centre - pole * 0.8f, leaves.Dimmed(0.8f));
            mason.Triangle(nextLow, high, low, leaves.Dimmed(0.86f));
            mason.Triangle(nextLow, nextHigh, high, leaves.Dimmed(0.94f));
            mason.Triangle(nextHigh, centre + pole, high, leaves);
        }
    }
}
