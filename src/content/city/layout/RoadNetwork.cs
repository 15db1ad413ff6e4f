/*
 * Builds the road graph once, in the static constructor, from the grid in TownPlan. Each pair of
 * neighbouring grid points gets a straight road unless one block spans the line between them, and
 * the four outer corners become arcs instead of junctions. Lanes come from the finished roads, and
 * crossings from those outside the ring. RingLap works out its own line from the same grid and
 * radius.
 */
using static Lumo.Content.City.TownPlan;

namespace Lumo.Content.City;

/// <summary>The road graph: junctions, the roads between them, their lanes and the zebra crossings.</summary>
public static class RoadNetwork
{
    const int CornerSteps = 12;
    /// <summary>
    /// The crossing covers 1.5 to 4.5 m from the junction's box, and so ends short of the stop line
    /// at Road.StopLineGap, 6 m.
    /// </summary>
    const float CrossingStart = 1.5f;
    const float CrossingWidth = 3;

    static RoadNetwork()
    {
        var junctions = new Dictionary<(int, int), Junction>();
        var roads = new List<Road>();

        for (var x = 0; x <= Columns; x++)
        {
            for (var z = 0; z <= Rows; z++)
            {
                // The road along line z has cell (x, z - 1) to its south and (x, z) to its north.
                // Cells off the grid never count as one block, so the outer lines keep their
                // roads.
                if (x < Columns && !AreOneBlock(x, z - 1, x, z) && !IsGridCorner(x, z) && !IsGridCorner(x + 1, z))
                {
                    roads.Add(Straight(ClassOfLineZ(z), At(x, z), At(x + 1, z), Side.East, Side.West));
                }

                if (z < Rows && !AreOneBlock(x - 1, z, x, z) && !IsGridCorner(x, z) && !IsGridCorner(x, z + 1))
                {
                    roads.Add(Straight(ClassOfLineX(x), At(x, z), At(x, z + 1), Side.North, Side.South));
                }

                if (IsGridCorner(x, z))
                {
                    roads.Add(Corner(At(x == 0 ? 1 : x - 1, z), At(x, z == 0 ? 1 : z - 1)));
                }
            }
        }

        Junctions = [.. junctions.Values];
        Roads = roads;
        Lanes = [.. roads.SelectMany(road => road.Lanes)];
        Crossings = [.. roads.Where(road => road.Class != RoadClass.Ring).SelectMany(CrossingsOf)];

        Junction At(int x, int z)
        {
            var position = new Vector3(LinesX[x], 0, LinesZ[z]);
            // A junction is made when a road first asks for it, and later roads share it. The
            // point in the middle of the park's four cells has no road and so no junction.
            junctions.TryAdd((x, z), new(position, Region.Around(position, ClassOfLineX(x).Width, ClassOfLineZ(z).Width)));
            return junctions[(x, z)];
        }
    }

    public static IReadOnlyList<Junction> Junctions { get; }
    public static IReadOnlyList<Road> Roads { get; }
    public static IReadOnlyList<Lane> Lanes { get; }
    public static IReadOnlyList<Crossing> Crossings { get; }

    /// <summary>One closed lap of the ring road, anticlockwise on the map from the west end of the harbour straight.</summary>
    /// <param name="right">Metres to the right of the centre line, which is outwards.</param>
    public static Vector3[] RingLap(float right = 0)
    {
        var lap = new List<Vector3>();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector3(corner < 2 ? LinesX[^2] : LinesX[1], 0, corner is 0 or 3 ? LinesZ[1] : LinesZ[^2]);
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / CornerSteps) / 2);
                lap.Add(centre + new Vector3(sin, 0, -cos) * (CornerRadius + right));
            }
        }

        // The last corner ends at (-220, -240) when right is 0, the west end of the harbour
        // straight; moving that point to the front makes the straight the first leg. The lap has
        // 52 points and does not repeat its first.
        return [lap[^1], .. lap[..^1]];
    }

    static bool IsGridCorner(int x, int z) => (x == 0 || x == Columns) && (z == 0 || z == Rows);

    static Road Straight(RoadClass kind, Junction from, Junction to, Side leaves, Side arrives) =>
        new(kind, from, to, [from.Box.Edge(leaves).Position, to.Box.Edge(arrives).Position]);

    static Road Corner(Junction from, Junction to)
    {
        var centre = new Vector3(from.Position.X, 0, to.Position.Z);
        // The angle that the junction's box takes from the arc: 6 / 80, about 4.3 degrees. It
        // serves both ends because the lines next to the ring are all streets 12 m wide.
        var gap = MathF.Asin(from.Box.Width / 2 / CornerRadius);
        var line = new Vector3[CornerSteps + 1];
        for (var step = 0; step <= CornerSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(gap, MathF.PI / 2 - gap, (float)step / CornerSteps));
            // The two arms from the centre are at right angles and both 80 long, as the corner
            // cells are 80 square, so this blend traces a true circle.
            line[step] = centre + (from.Position - centre) * cos + (to.Position - centre) * sin;
        }

        return new(RoadClass.Ring, from, to, line);
    }

    static Crossing[] CrossingsOf(Road road)
    {
        var ends = road.Line(0, CrossingStart + CrossingWidth / 2);
        // Ends with the same X mean a road that runs north to south, which is crossed east to
        // west. Reading two ends relies on straight roads, as the ring's arcs are left out
        // beforehand.
        var eastWest = ends[0].X == ends[1].X;
        var (width, depth) = eastWest ? (road.Class.Width, CrossingWidth) : (CrossingWidth, road.Class.Width);
        return [new(Region.Around(ends[0], width, depth), eastWest), new(Region.Around(ends[1], width, depth), eastWest)];
    }
}
