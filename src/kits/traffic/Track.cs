namespace Lumo.Kits.Traffic;

/// <summary>A line that cars follow: a lane between two crossings, or one way through a crossing.</summary>
sealed class Track
{
    readonly Vector3[] points;
    readonly float[] distances;

    public Track(Vector3[] points, float speedLimit)
    {
        (this.points, SpeedLimit) = (points, speedLimit);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float SpeedLimit { get; }

    public float Length => distances[^1];

    /// <summary>For a lane, the ways through the crossing at its end; for such a way, the one lane that it leads to.</summary>
    public List<Track> Next { get; } = [];

    /// <summary>Null for a lane.</summary>
    public CrossingQueue? Crossing { get; init; }

    /// <summary>The ways through the same crossing that cut this one, and how far along each of them it is clear again.</summary>
    public Dictionary<Track, float> Conflicts { get; } = [];

    public List<Route> Users { get; } = new(8);

    /// <summary>Beyond either end the line goes straight on.</summary>
    public (Vector3 Point, Vector3 Direction) At(float distance)
    {
        var end = 1;
        while (end < points.Length - 1 && distances[end] < distance)
        {
            end++;
        }

        var direction = (points[end] - points[end - 1]) / (distances[end] - distances[end - 1]);
        return (points[end] + direction * (distance - distances[end]), direction);
    }

    /// <summary>How far along this track it last comes within the gap of the other; null if it never does.</summary>
    public float? LastNear(Track other, float gap)
    {
        for (var i = points.Length - 1; i >= 0; i--)
        {
            foreach (var otherPoint in other.points)
            {
                if (Vector3.DistanceSquared(points[i], otherPoint) < gap * gap)
                {
                    return distances[i];
                }
            }
        }

        return null;
    }
}
