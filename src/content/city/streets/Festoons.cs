/*
 * Hangs strings of lights across a district's streets at regular steps, but only where a tall
 * enough house stands at both ends to hold them.
 */
namespace Lumo.Content.City;

/// <summary>Strings of lights over the streets.</summary>
static class Festoons
{
    /// <summary>Strings lights from house to house over the streets that run through a district.</summary>
    public static void OverStreets(Cityscape city, District district, bool lanterns, params Ink[] inks)
    {
        const float Height = 7.4f, Pitch = 17;
        var walls = CityLayout.Buildings.Where(building => building.District == district && building.Height > Height).ToList();
        foreach (var road in RoadNetwork.Roads.Where(road => road.Class == RoadClass.Street))
        {
            // Only the first stretch of the centre line is used, so a street counts as one
            // straight line here.
            var stretch = road.CentreLine[1] - road.CentreLine[0];
            // Half the road plus one pavement, which is where the house fronts begin.
            var half = road.Class.Width / 2 + Block.PavementWidth;
            for (var along = 8f; along < stretch.Length(); along += Pitch)
            {
                var mason = city.At(new Place(road.CentreLine[0], stretch.Heading()).Offset(0, 0, along));
                Vector3 from = new(-half, Height, -2), to = new(half, Height, 2);
                if (IsAtWall(from) && IsAtWall(to))
                {
                    mason.Festoon(from, to, lanterns, inks);
                    mason.Pool(0, Height, 0, inks[0], 9, 0.4f);
                }

                // Footprints are widened by 0.5, so an end that stops just short of a wall still
                // counts.
                bool IsAtWall(Vector3 end) => walls.Exists(wall => wall.Footprint.Inset(-0.5f).Contains(mason.ToWorld(end)));
            }
        }
    }
}
