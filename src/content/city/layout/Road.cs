namespace Lumo.Content.City;

/// <summary>A kind of road. Its width runs from kerb to kerb; its lanes are counted one way.</summary>
public sealed record RoadClass(float Width, int Lanes, float LaneWidth)
{
    public static readonly RoadClass Street = new(12, 1, 4.4f);
    public static readonly RoadClass Avenue = new(16, 2, 3.6f);
    public static readonly RoadClass Ring = new(20, 2, 4.2f);
}

/// <summary>Where roads meet. <paramref name="Box"/> is the asphalt that they share.</summary>
public sealed record Junction(Vector3 Position, Region Box);

/// <summary>One lane between two stop lines, its points in driving order. Lane 0 is beside the centre line.</summary>
public sealed record Lane(Road Road, Junction From, Junction To, int Index, Vector3[] Points);

/// <summary>A zebra crossing from kerb to kerb, at height 0.</summary>
public readonly record struct Crossing(Region Region, bool WalkedEastWest);

/// <summary>A two-way road between two junctions. Traffic keeps to the right.</summary>
public sealed class Road
{
    /// <summary>From a junction's box to the stop line; the crossing lies in between.</summary>
    public const float StopLineGap = 6;

    /// <param name="centreLine">From the box of <paramref name="from"/> to the box of <paramref name="to"/>.</param>
    public Road(RoadClass kind, Junction from, Junction to, Vector3[] centreLine)
    {
        (Class, From, To, CentreLine) = (kind, from, to, centreLine);
        var lanes = new List<Lane>();
        for (var i = 0; i < kind.Lanes; i++)
        {
            var offset = (i + 0.5f) * kind.LaneWidth;
            lanes.Add(new(this, from, to, i, Line(offset, StopLineGap)));
            lanes.Add(new(this, to, from, i, [.. Enumerable.Reverse(Line(-offset, StopLineGap))]));
        }

        Lanes = lanes;
    }

    public RoadClass Class { get; }
    public Junction From { get; }
    public Junction To { get; }
    public Vector3[] CentreLine { get; }
    public IReadOnlyList<Lane> Lanes { get; }
    public bool IsStraight => CentreLine.Length == 2;

    /// <summary>The centre line moved to its right and shortened at both ends.</summary>
    public Vector3[] Line(float right, float trim = 0)
    {
        var last = CentreLine.Length - 1;
        var line = new Vector3[last + 1];
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(CentreLine[Math.Min(i + 1, last)] - CentreLine[Math.Max(i - 1, 0)]);
            var shift = i == 0 ? trim : i == last ? -trim : 0;
            line[i] = CentreLine[i] + new Vector3(along.Z, 0, -along.X) * right + along * shift;
        }

        return line;
    }
}
