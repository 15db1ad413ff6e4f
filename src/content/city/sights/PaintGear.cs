/*
 * Supplies painted and spraying gear drawn at whatever Mason it is given, and puts together the
 * open-air paint shop at Places.AirPaintShop. OpenBooth lays the turntable in the middle, splashes
 * around it, then a ring, gateways and arrows, and a tank in each corner. Turntable, Mural,
 * Splashes and SprayArm stand alone and take their sizes or colours from the caller. The random
 * ones seed their own dice, so the same arguments give the same pattern each time.
 */
using static Lumo.Content.City.Palette;
using static Lumo.Content.City.RoadMarkings;

namespace Lumo.Content.City;

/// <summary>What the paint shops are fitted with, and the one that lies open to the sky on the airfield.</summary>
static class PaintGear
{
    static readonly uint[] Spectrum = [0xF04860, 0xFF8838, 0xFFD040, 0x78D858, 0x30C8C0, 0x4090F0, 0x8860E8, 0xE858C0];

    /// <summary>Dark and grey in the middle, so that no paint is lost against it.</summary>
    public static void Turntable(Mason floor, float radius, Ink neon)
    {
        const int Sides = 48;
        floor.Lathe(0, Lift, 0, Sides, 0x40424C, (radius, 0), (0, 0));
        var top = floor.Shift(0, Lift, 0);
        top.Circle(radius + 0.05f, radius * 0.025f, neon, Sides);
        top.Circle(radius * 0.72f, radius * 0.008f, Steel, Sides);
        for (var i = 0; i < Sides; i++)
        {
            // Multiplying before dividing keeps the whole-number result useful: sides 0 to 5 get
            // the first colour and 42 to 47 the eighth, six sides to each.
            var swatch = new Ink(Spectrum[i * Spectrum.Length / Sides], 0.7f);
            // Sizes are shares of the radius, so the ring scales with the table. At radius 7 the
            // swatches are 0.63 wide on a pitch of about 0.82.
            top.Shift(0, 0, 0, i * 360f / Sides).Floor(0, Lift, radius * 0.89f, radius * 0.09f, radius * 0.07f, swatch);
        }
    }

    /// <summary>Every colour, running down a wall.</summary>
    public static void Mural(Mason wall, float width, float height)
    {
        const int Runs = 40;
        var (dice, pitch) = (new Random(4), width / Runs);
        for (var i = 0; i < Runs; i++)
        {
            var ink = new Ink(Spectrum[i * Spectrum.Length / Runs], 0.85f).Dimmed(i % 2 == 0 ? 0.9f : 0.78f);
            // Runs go from +X to -X. Even ones end at 0.2 to 0.5 of the height and odd ones at 0.6
            // to 0.9, so neighbours always end at clearly different levels.
            float x = width / 2 - (i + 0.5f) * pitch, end = height * (0.2f + 0.4f * (i % 2) + 0.3f * dice.NextSingle());
            float half = pitch / 2, tip = pitch / 5, drop = end - half;
            wall.Panel(x, end, 0, pitch, height - end, ink);
            // The drip narrows from the full pitch to two fifths of it, over half a pitch. Its tip
            // stays above the foot of the wall while a fifth of the height is more than half a
            // pitch.
            wall.Quad(new(x + tip, drop, 0), new(x + half, end, 0), new(x - half, end, 0), new(x - tip, drop, 0), ink);
        }
    }

    /// <summary>Spilt paint, in a ring round the mason.</summary>
    public static void Splashes(Mason floor, float from, float to)
    {
        const int Count = 22;
        var dice = new Random(7);
        for (var i = 0; i < Count; i++)
        {
            var distance = float.Lerp(from, to, dice.NextSingle());
            // Each blot has its own sector of about 16 degrees, so they go all the way round. Only
            // the distance and the blot's own turn are random.
            var spot = floor.Shift(0, 0, 0, i * 360f / Count).Shift(0, 0, distance, dice.Next(360));
            // Blots scale with the outer distance: when to is 13, size runs from 0.26 to 0.65. The
            // range limits their centres, so paint can spread past it.
            var (ink, size) = (new Ink(dice.Pick(Spectrum), 0.3f), (0.02f + 0.03f * dice.NextSingle()) * to);
            spot.Lathe(0, Lift, 0, 9, ink, (size, 0), (0, 0));
            spot.Lathe(size, Lift, 0, 7, ink, (size * 0.55f, 0), (0, 0));
            spot.Lathe(-size * 1.3f, Lift, size, 5, ink, (size * 0.25f, 0), (0, 0));
        }
    }

    /// <summary>A jointed arm on a drum of paint, with its nozzle towards +Z.</summary>
    public static void SprayArm(Mason floor, Ink paint)
    {
        Vector3 shoulder = new(0, 1.2f, 0), elbow = new(0, 2.7f, -0.5f), wrist = new(0, 3.1f, 0.9f), nozzle = new(0, 2.7f, 1.35f);
        floor.Lathe(0, 0, 0, 10, Iron, (0.65f, 0), (0.6f, 0.2f), (0, 0.2f));
        floor.Lathe(0, 0.2f, 0, 10, Chalk, (0.45f, 0), (0.45f, 0.8f), (0.25f, 1.05f), (0, 1.05f));
        // A sleeve 0.01 wider than the drum, so the band of paint shows on its outside.
        floor.Lathe(0, 0.45f, 0, 10, paint, (0.46f, 0), (0.46f, 0.3f));
        floor.Column(0, 1.3f, 0.6f, 0.45f);
        floor.Beam(shoulder, elbow, 0.26f, Yellow);
        floor.Beam(elbow, wrist, 0.2f, Yellow);
        floor.Beam(wrist, nozzle, 0.12f, Steel);
        (Vector3, float, Ink)[] joints = [(elbow, 0.28f, Iron), (wrist, 0.2f, Iron), (nozzle, 0.14f, paint)];
        foreach (var (joint, size, ink) in joints)
        {
            // The profile starts and ends at radius 0, which closes each joint into a bead around
            // its own centre and hides where the beams meet.
            floor.Lathe(joint.X, joint.Y, joint.Z, 6, ink, (0, -size), (size, -size / 2), (size, size / 2), (0, size));
        }

        floor.Halo(nozzle.X, nozzle.Y, nozzle.Z, paint, 1.2f);
    }

    public static void OpenBooth(Cityscape city)
    {
        var (mason, half) = (city.At(Places.AirPaintShop.Place), Places.AirPaintShop.Width / 2);
        Turntable(mason, radius: 7, Magenta);
        // Starts 1 beyond the turntable's edge, so that the blots are centred between it and the
        // ring at 14.
        Splashes(mason.Near, from: 8, to: 13);
        mason.Circle(14, 0.2f, Cyan, 48);
        mason.Shift(0, 0, -half).Gateway(18, 4, CitySign.Paint, Steel);
        mason.Shift(-half - 2, 0, 0, 90).Gateway(14, 5, CitySign.Paint, Steel);
        // Arrows at 18, 24 and 30, each turned by 180 degrees to face back towards the turntable.
        for (var ahead = 18; ahead < 32; ahead += 6)
        {
            mason.Shift(0, 0, ahead, 180).Arrow(4, Magenta);
        }

        mason.Pool(0, 5, 0, Workshops.WorkLight, 20, 0.95f);
        for (var corner = 0; corner < 4; corner++)
        {
            // The turn comes before the step, which carries the same corner offset round to all
            // four corners. Neons is read at 2 to 5, so it needs at least six entries.
            Tank(mason.Shift(0, 0, 0, corner * 90).Shift(half - 2, 0, half - 2), Neons[corner + 2]);
        }
    }

    static void Tank(Mason tank, Ink paint)
    {
        // The tank keeps the frame of its corner, where the middle of the booth lies towards -X
        // and -Z. Equal negative offsets therefore aim the nozzle inward along the diagonal.
        Vector3 elbow = new(0, 9, 0), nozzle = new(-2.4f, 8, -2.4f);
        tank.Lathe(0, 0, 0, 8, Steel, (1.2f, 0), (1.2f, 4), (0.6f, 4.8f), (0, 5));
        tank.Lathe(0, 1.2f, 0, 8, paint, (1.25f, 0), (1.25f, 1.8f));
        tank.Column(0, 5, 1.25f, 1.25f);
        tank.Beam(new(0, 4.8f, 0), elbow, 0.3f, Steel);
        tank.Beam(elbow, nozzle, 0.25f, Steel);
        tank.Lathe(nozzle.X, nozzle.Y - 0.7f, nozzle.Z, 6, paint, (0, 0), (0.6f, 0), (0, 0.9f));
        tank.Halo(nozzle.X, nozzle.Y - 0.7f, nozzle.Z, paint, 4);
        tank.Pool(-2, 3, -2, paint, 9, 0.6f);
    }
}
