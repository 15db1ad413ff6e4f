/*
 * Builds two standing models out of a Mason's simple shapes: a small plane, and a balloon held by
 * ropes. Each method draws relative to the Mason it is given, so the caller decides place and
 * heading. Nothing here moves or keeps state.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>What stands about the airfield and never flies: light planes and tethered balloons.</summary>
static class Aircraft
{
    /// <summary>A high-winged plane on its painted stand, with its nose to +Z.</summary>
    public static void Plane(Mason stand, uint livery)
    {
        const float Span = 9.6f, Axis = 1.3f, Wing = 1.95f;
        Ink white = new(Chalk, 0.25f), paint = new(livery, 0.35f);
        // The body is turned as a lathe shape and laid down, so profile heights run along Z: 0 to
        // 7.5 become -4 to 3.5.
        var body = stand.Shift(0, Axis, -4).LaidForwards();
        body.Lathe(0, 0, 0, 8, paint, (0, 0), (0.2f, 0.2f), (0.42f, 2.4f));
        // Each part starts with the ring where the last one ended, so the change of colour leaves
        // no gap.
        body.Lathe(0, 0, 0, 8, white, (0.42f, 2.4f), (0.72f, 4.2f), (0.72f, 5.6f), (0.58f, 6.3f));
        body.Lathe(0, 0, 0, 8, paint, (0.58f, 6.3f), (0.45f, 7), (0.16f, 7.1f), (0, 7.5f));
        stand.Box(0, Axis + 0.15f, 1, 1.3f, Wing - Axis - 0.15f, 1.5f, new(0x284870, 0.5f));
        stand.Block(0, Wing, 0.8f, Span - 2, 0.14f, 1.45f, white);
        stand.Box(0, Axis, -3.4f, 3.2f, 0.08f, 0.8f, white);
        stand.Sheet(new(0, Axis, -2.5f), new(0, 2.8f, -3.5f), new(0, 2.8f, -4.1f), new(0, Axis, -3.9f), paint);
        stand.Near.Beam(new(-0.6f, Axis - 0.75f, 3.2f), new(0.6f, Axis + 0.75f, 3.2f), 0.1f, Iron);
        Leg(stand.Near, new(0, 0.25f, 2.5f));
        foreach (var side in (int[])[-1, 1])
        {
            // The white wing reaches 3.8 to each side; a tip of width 1 centred on 4.3 brings it
            // to 4.8, half of Span.
            stand.Box(side * (Span - 1) / 2, Wing, 0.8f, 1, 0.14f, 1.3f, paint);
            stand.Halo(side * Span / 2, Wing, 0.8f, side < 0 ? Beacon : Lime, 1);
            stand.Near.Beam(new(side * 0.6f, 1, 0.9f), new(side * 2.7f, Wing, 0.9f), 0.07f, white);
            Leg(stand.Near, new(side * 1.1f, 0.25f, 0.4f));
        }

        stand.Circle(5.8f, 0.16f, RoadMarkings.YellowPaint);
        stand.Pool(0, 4, 1, Lamp, 12, 0.6f);

        static void Leg(Mason stand, Vector3 axle)
        {
            // The strut leans inwards to 0.4 of the wheel's distance, so the middle leg, with X at
            // 0, stands upright.
            stand.Beam(axle, new(axle.X * 0.4f, 0.9f, axle.Z), 0.08f, Steel);
            stand.Shift(axle.X, axle.Y, axle.Z, 90).Hoop(Vector3.Zero, 0.15f, 0.2f, Iron, sides: 6);
        }
    }

    /// <summary>It glows from within, the more the nearer the burner.</summary>
    public static void Balloon(Mason ground, float height, uint stripe)
    {
        const int Gores = 12;
        (float Radius, float Y)[] profile = [(1, 3), (3.6f, 6.5f), (5.6f, 10), (6, 12.5f), (5, 15.2f), (2.8f, 16.9f), (0, 17.4f)];
        var basket = ground.Shift(0, height, 0);
        for (var gore = 0; gore < Gores; gore++)
        {
            // Seam 12 is a full turn and meets seam 0, which closes the envelope after the last
            // gore.
            Vector3 At(int ring, int seam) =>
                Rotations.Yaw(seam * 360f / Gores).Apply(new Vector3(0, profile[ring].Y, profile[ring].Radius));

            for (var ring = 0; ring < profile.Length - 1; ring++)
            {
                var cloth = new Ink(gore % 2 == 0 ? stripe : 0xFFE0A8, 0.95f - 0.13f * ring);
                basket.Quad(At(ring, gore + 1), At(ring + 1, gore + 1), At(ring + 1, gore), At(ring, gore), cloth);
            }

            if (gore % 3 == 0)
            {
                basket.Beam(At(0, gore), At(0, gore) * 0.6f - Vector3.Up, 0.05f, Iron);
                // Drawn in the ground's own coordinates, so it starts from the basket's height and
                // its far end doesn't rise with it.
                ground.Beam(Vector3.Up * height, At(2, gore).Flat(), 0.04f, Stone);
            }
        }

        basket.Block(0, 0, 0, 1.5f, 1, 1.5f, Wood, CityAtlas.Ribs);
        basket.Lathe(0, 2, 0, 5, Lamp, (0, 0), (0.3f, 0.4f), (0, 1.4f));
        basket.Halo(0, 2.6f, 0, Amber, 5);
        basket.Column(3, 7, 1, 5.6f);
        basket.Column(10, 6.5f, 6, 4);
        ground.Pool(0, 4, 0, Amber, 16, 0.8f);
    }
}
