/*
 * Puts up the signs of the ring road. Gantries and billboards stand at places written out here,
 * which do not follow if the town plan's lines move, while the chevrons are found by walking the
 * ring's lap.
 */
using static Lumo.Content.City.Palette;

namespace Lumo.Content.City;

/// <summary>
/// What is read at speed on the ring road: gantries that name the district, billboards, and chevrons on the bends.
/// </summary>
static class RingRoadSigns
{
    const float Verge = 16;

    public static void Build(Cityscape city)
    {
        (Place Place, CitySign Sign)[] gantries =
        [
            (new(-108, 0, -240, 90), CitySign.Market), (new(108, 0, -240, 90), CitySign.Harbour),
            (new(300, 0, -60), CitySign.Park), (new(300, 0, 60), CitySign.Lumo), (new(20, 0, 240, 90), CitySign.Airstrip),
            (new(-300, 0, 60), CitySign.OldQuarter), (new(-300, 0, -60), CitySign.Market),
        ];
        foreach (var (place, sign) in gantries)
        {
            city.At(place).Gateway(RoadClass.Ring.Width + 1.6f, 6.5f, sign, Steel);
        }

        // The billboards stand in pairs at x -321 and 321, facing opposite ways. Posters i and i +
        // 3 are used, so there must be at least six.
        foreach (var (i, z) in ((int[])[-40, 0, 150]).Index())
        {
            city.At(-300 - Verge - 5, z, 60).Billboard(12, 4, CityAtlas.Posters[i]);
            city.At(300 + Verge + 5, z, 240).Billboard(12, 4, CityAtlas.Posters[i + 3]);
        }

        var lap = RoadNetwork.RingLap(Verge);
        for (var i = 1; i < lap.Length; i++)
        {
            var stretch = lap[i] - lap[i - 1];
            // Stretches shorter than the corner radius are those of a bend. The quarter turn lays
            // the board's width along the stretch.
            if (stretch.Length() < TownPlan.CornerRadius)
            {
                Chevrons(city.At(new Place(lap[i - 1] + stretch / 2, stretch.Heading() - 90)));
            }
        }
    }

    static void Chevrons(Mason mason)
    {
        mason.Block(0, 0, 0, 0.12f, 1, 0.12f, Steel);
        mason.Block(0, 1, 0, 3, 1, 0.1f, Iron);
        // Gives three chevrons, at x -1.1, -0.2 and 0.7, each of two beams that meet in a point
        // towards +X.
        for (var x = -1.1f; x < 1; x += 0.9f)
        {
            mason.Beam(new(x, 1.15f, 0.05f), new(x + 0.4f, 1.5f, 0.05f), 0.16f, Amber);
            mason.Beam(new(x + 0.4f, 1.5f, 0.05f), new(x, 1.85f, 0.05f), 0.16f, Amber);
        }
    }
}
