namespace Lumo.Kits.Minimap;

/// <summary>Two-way roads as waypoints and the straight links between them, in x and z.</summary>
public sealed class RoadMap
{
    /// <param name="roads">Each a line of points. Roads join where they have exactly the same point.</param>
    public RoadMap(IEnumerable<Vector2[]> roads)
    {
        var numbers = new Dictionary<Vector2, int>();
        Links = [.. roads.SelectMany(road => road.Zip(road.Skip(1), (from, to) => new Link(NumberOf(from), NumberOf(to))))];
        Waypoints = [.. numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key)];

        int NumberOf(Vector2 point) => numbers.TryAdd(point, numbers.Count) ? numbers.Count - 1 : numbers[point];
    }

    internal Vector2[] Waypoints { get; }

    internal Link[] Links { get; }

    /// <summary>The point of the roads that lies nearest, and the link that it lies on.</summary>
    internal (Vector2 Point, Link Link) Nearest(Vector2 point)
    {
        var (nearest, least) = ((point, Links[0]), float.PositiveInfinity);
        foreach (var link in Links)
        {
            Vector2 from = Waypoints[link.From], along = Waypoints[link.To] - from;
            var foot = from + along * Maths.Saturate(Vector2.Dot(point - from, along) / along.LengthSquared());
            var distance = Vector2.DistanceSquared(point, foot);
            if (distance < least)
            {
                (nearest, least) = ((foot, link), distance);
            }
        }

        return nearest;
    }

    internal readonly record struct Link(int From, int To);
}
