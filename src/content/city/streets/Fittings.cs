/*
 * Extension methods that draw signs, lamps, lanterns and light strings from a mason's frame. They
 * build on one another: Gateway hangs a NameBoard, which like Billboard ends in Signboard, and
 * Festoon hangs PaperLantern. Besides drawing, Signboard records the sign in the city's list.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Signs and lights that buildings, streets and sights all use.</summary>
static class Fittings
{
    /// <summary>A sign that shows its picture on both sides, standing on the mason's origin.</summary>
    public static void Signboard(this Mason mason, float width, float height, Picture picture)
    {
        const float Half = 0.12f;
        // The recorded frame and size must match the panels below, as a torn copy made from them
        // has to lie over the picture.
        mason.City.Signs.Add(new(mason.Frame, width, height, picture));
        mason.Near.Box(0, -0.05f, 0, width + 0.1f, height + 0.1f, Half * 1.4f, Iron);
        mason.Panel(0, 0, Half, width, height, picture, White);
        mason.Shift(0, 0, 0, turn: 180).Panel(0, 0, Half, width, height, picture, White);
    }

    /// <summary>
    /// The height follows from the width by the proportions of the painted name, so the lettering
    /// is not stretched.
    /// </summary>
    public static void NameBoard(this Mason mason, float width, CitySign sign) =>
        mason.Signboard(width, width * SignPainter.NameSize.Height / SignPainter.NameSize.Width, CityAtlas.Of(sign));

    /// <summary>A name board between two posts, with its lower edge at <paramref name="clearance"/>.</summary>
    public static void Gateway(this Mason mason, float width, float clearance, CitySign sign, Ink posts)
    {
        // A width of 9 gives a board of 8.4, and a clearance of 4.4 then puts the crossbeam at
        // 6.08. The board is capped at 9 however wide the gate is, and the width must exceed 0.6.
        float boardWidth = MathF.Min(width - 0.6f, 9), top = clearance + boardWidth * 0.2f;
        mason.Shift(0, clearance, 0).NameBoard(boardWidth, sign);
        mason.Box(0, top, 0, width + 1, 0.25f, 0.4f, posts);
        mason.Yielding.Block(-width / 2, 0, 0, 0.35f, top, 0.35f, posts);
        mason.Yielding.Block(width / 2, 0, 0, 0.35f, top, 0.35f, posts);
        mason.Pool(0, 2, 0, sign.Neon, width * 0.7f + 3, 0.6f);
    }

    public static void Billboard(this Mason mason, float width, float legs, Picture poster)
    {
        var height = width * SignPainter.PosterShape;
        mason.Shift(0, legs, 0).Signboard(width, height, poster);
        // The solid covers the board only; the legs are blocks of their own, so one can pass
        // beneath.
        mason.Solid(0, legs, 0, width, height, 0.3f);
        mason.Yielding.Block(-width / 3, 0, 0, 0.25f, legs, 0.25f, Iron);
        mason.Yielding.Block(width / 3, 0, 0, 0.25f, legs, 0.25f, Iron);
    }

    public static void PostLamp(this Mason mason, float height)
    {
        mason = mason.Yielding;
        mason.Block(0, 0, 0, 0.14f, height, 0.14f, Iron);
        mason.Lathe(0, height, 0, 4, Lamp, (0.12f, 0), (0.26f, 0.5f));
        mason.Lathe(0, height + 0.5f, 0, 4, Iron, (0.36f, 0), (0, 0.25f));
        mason.Halo(0, height + 0.25f, 0, Lamp, 2.5f);
        // A taller lamp throws a wider pool: 5 plus its height.
        mason.Pool(0, height, 0, Lamp, 5 + height, 0.85f);
    }

    public static void PaperLantern(this Mason mason, Vector3 top, Ink ink)
    {
        // Drawn downwards from the point it hangs by: the outline starts 0.6 below the top and
        // ends at it.
        mason.Lathe(top.X, top.Y - 0.6f, top.Z, 5, ink, (0, 0), (0.27f, 0.14f), (0.27f, 0.46f), (0, 0.6f));
        mason.Halo(top.X, top.Y - 0.3f, top.Z, ink.Dimmed(0.6f), 1.5f);
    }

    /// <summary>A sagging wire hung with paper lanterns or with small bulbs.</summary>
    public static void Festoon(this Mason mason, Vector3 from, Vector3 to, bool lanterns, params ReadOnlySpan<Ink> inks)
    {
        mason = mason.Yielding;
        var length = Vector3.Distance(from, to);
        // Rounded down: 10 gives six pieces with bulbs or four with lanterns. A span shorter than
        // one piece gives zero, and nothing is drawn.
        var count = (int)(length / (lanterns ? 2.4f : 1.5f));
        var previous = from;
        for (var i = 1; i <= count; i++)
        {
            var along = (float)i / count;
            // The sag is greatest halfway, where along * (1 - along) is 0.25: 5.5% of the length,
            // or 0.55 on a span of 10. It is zero at both ends, so the wire meets its fixings.
            var point = Vector3.Lerp(from, to, along) - Vector3.UnitY * length * 0.22f * along * (1 - along);
            var thickness = new Vector3(0, 0.04f, 0);
            mason.Near.Sheet(previous, previous + thickness, point + thickness, point, Iron);
            previous = point;
            // The last point is the far fixing, which carries wire but no light, so six pieces
            // hold five bulbs.
            if (i == count)
            {
                break;
            }

            if (lanterns)
            {
                // Colours take turns along the wire, starting from the second. At least one must
                // be given, or the remainder divides by zero.
                mason.Near.PaperLantern(point, inks[i % inks.Length]);
            }
            else
            {
                mason.Near.Lathe(point.X, point.Y - 0.24f, point.Z, 3, inks[i % inks.Length], (0, 0), (0.13f, 0.1f), (0, 0.24f));
            }
        }
    }

    /// <summary>A hoop that stands upright, facing +Z.</summary>
    public static void Hoop(this Mason mason, Vector3 centre, float radius, float thickness, Ink ink, int sides = 20)
    {
        for (var i = 0; i < sides; i++)
        {
            // The last beam ends at a full turn, which is the starting point again, so the ring
            // closes.
            mason.Beam(centre + Radial((float)i / sides) * radius, centre + Radial((i + 1f) / sides) * radius, thickness, ink);
        }
    }

    /// <summary>
    /// Unit vector in the upright XY plane, measured in whole turns: 0 is +X and 0.25 is +Y.
    /// </summary>
    public static Vector3 Radial(float turns) => new(float.CosPi(turns * 2), float.SinPi(turns * 2), 0);
}
