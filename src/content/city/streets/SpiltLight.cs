/*
 * Adds pools of lamp light over junctions, wider where the junction is wider, and at intervals
 * along each ring road's centre line.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>Light where the pillars' own pools don't reach: at junctions and down the ring road's middle.</summary>
static class SpiltLight
{
    public static void Build(Cityscape city)
    {
        const float Pitch = 26;
        foreach (var junction in RoadNetwork.Junctions)
        {
            city.At(new Place(junction.Position)).Pool(0, 6, 0, Lamp, 10 + junction.Box.Width / 2, 0.55f);
        }

        foreach (var road in RoadNetwork.Roads.Where(road => road.Class == RoadClass.Ring))
        {
            var line = road.CentreLine;
            // Rounds down, so a road shorter than 26 gets no pool.
            var count = (int)(Vector3.Distance(line[0], line[^1]) / Pitch);
            for (var i = 0; i < count; i++)
            {
                // A position counted in points of the line. The half step keeps it below the last
                // index, so the point after it exists.
                var along = (i + 0.5f) / count * (line.Length - 1);
                var point = Vector3.Lerp(line[(int)along], line[(int)along + 1], along % 1);
                city.At(new Place(point)).Pool(0, 6, 0, Lamp, 17, 0.45f);
            }
        }
    }
}
