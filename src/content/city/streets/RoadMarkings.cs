/*
 * Paints the road surface with flat shapes just above the asphalt. Build first marks each road
 * through Mark, which works out the offsets of its lines and leaves the painting to Line, and then
 * adds the zebra crossings. Circle and Arrow extend Mason, so that other code can paint in the
 * same way at the same height.
 */
namespace Lumo.Content.City;

/// <summary>Centre lines, lane dashes, stop lines, arrows and zebra crossings.</summary>
static class RoadMarkings
{
    /// <summary>Above the ground by enough not to flicker from the air.</summary>
    public const float Lift = 0.025f;

    public static readonly Ink WhitePaint = new(0xD8D8D8, 0.15f), YellowPaint = new(0xE0B040, 0.2f);

    public static void Build(Cityscape city)
    {
        foreach (var road in RoadNetwork.Roads)
        {
            Mark(city, road);
        }

        foreach (var crossing in RoadNetwork.Crossings)
        {
            var zebra = city.At(new Place(crossing.Region.Centre, crossing.WalkedEastWest ? 0 : 90));
            var length = MathF.Max(crossing.Region.Width, crossing.Region.Depth);
            // Stripes follow one another in the direction of walking, starting 1 in from the end.
            // A crossing 10 long gets eight, from -4 to 4.75.
            for (var x = 1 - length / 2; x < length / 2; x += 1.25f)
            {
                zebra.Floor(x, Lift, 0, 0.62f, 3, WhitePaint);
            }
        }
    }

    /// <summary>A flat ring of paint or light round the mason's origin.</summary>
    public static void Circle(this Mason mason, float radius, float width, Ink ink, int sides = 24) =>
        mason.Lathe(0, Lift, 0, sides, ink, (radius, 0), (radius - width, 0));

    /// <summary>An arrow on the ground that points along +Z.</summary>
    public static void Arrow(this Mason mason, float length, Ink ink)
    {
        // For a length of 4 the shaft runs from -2 to 0.4 and the head from there to 2, so the
        // arrow is centred on the origin.
        mason.Floor(0, Lift, -length * 0.2f, length * 0.07f, length * 0.6f, ink);
        mason.Triangle(
            new(-length * 0.14f, Lift, length * 0.1f), new(0, Lift, length / 2), new(length * 0.14f, Lift, length * 0.1f), ink);
    }

    static void Mark(Cityscape city, Road road)
    {
        var kind = road.Class;
        // Ring roads have their lines painted to the very ends, while on other roads they stop
        // short to leave room for the stop line.
        var trim = kind == RoadClass.Ring ? 0 : Road.StopLineGap;
        foreach (var side in (int[])[-1, 1])
        {
            Line(city, road.Line(side * (kind.Lanes * kind.LaneWidth + 0.15f), trim), WhitePaint, dashed: false);
            // Lanes counts one direction only. With several, a double yellow line parts the
            // directions and a dashed one the lanes. A single lane has just a dashed middle line,
            // painted outside this loop so that it is not laid twice.
            if (kind.Lanes > 1)
            {
                Line(city, road.Line(side * 0.17f, trim), YellowPaint, dashed: false);
                Line(city, road.Line(side * kind.LaneWidth, trim), WhitePaint, dashed: true);
            }
        }

        if (kind.Lanes == 1)
        {
            Line(city, road.Line(0, trim), YellowPaint, dashed: true);
        }

        // The condition looks at the road and not the lane, so either all lanes get a stop line or
        // none.
        foreach (var lane in road.Lanes.Where(_ => kind != RoadClass.Ring))
        {
            // The origin is the lane's end with +Z in the direction of travel, hence the negative
            // z of arrow and disc, which lie 6 and 17 before it.
            var stop = city.At(new Place(lane.Points[^1], (lane.Points[^1] - lane.Points[0]).Heading())).Near;
            stop.Floor(0, Lift, 0.3f, kind.LaneWidth, 0.45f, WhitePaint);
            stop.Shift(0, 0, -6).Arrow(4, WhitePaint);
            stop.Lathe(0.8f, Lift, -17, 8, 0x383A46, (0.5f, 0), (0, 0));
        }
    }

    static void Line(Cityscape city, Vector3[] points, Ink ink, bool dashed)
    {
        const float Width = 0.16f, DashPitch = 8;
        for (var i = 1; i < points.Length; i++)
        {
            var stretch = points[i] - points[i - 1];
            var mason = city.At(new Place(points[i - 1] + stretch / 2, stretch.Heading()));
            // Rounding to whole dashes and then stretching the pitch makes the pattern fit the
            // stretch: 100 gives 12 dashes at a pitch of 8.33. A dashed stretch of 4 or less gets
            // a count of 0, and the loop then paints nothing.
            var count = dashed ? (int)MathF.Round(stretch.Length() / DashPitch) : 1;
            var pitch = stretch.Length() / count;
            for (var dash = 0; dash < count; dash++)
            {
                // Centres the row on the stretch: three dashes lie at -1, 0 and 1 times the pitch.
                // An undivided line is a single piece at 0, as long as the stretch.
                mason.Floor(0, Lift, (dash + 0.5f - count / 2f) * pitch, Width, dashed ? pitch * 0.42f : pitch, ink);
            }
        }
    }
}
