namespace Lumo.Content.City;

/// <summary>A convex solid of the scenery, by its corners in world space.</summary>
sealed record Obstacle(Vector3[] Corners)
{
    public Bounds Bounds { get; } = Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner));

    /// <summary>A box where it is one along the axes, which is cheaper than a hull.</summary>
    /// <remarks>A hull is given about its own middle, or a thin one's volume would be lost in rounding.</remarks>
    public Collider CreateCollider() => Corners.Length == 8 && Array.TrueForAll(Corners, IsCornerOfBounds)
        ? new BoxCollider { Centre = Bounds.Centre, Size = Bounds.Size }
        : new HullCollider { Centre = Bounds.Centre, Points = Array.ConvertAll(Corners, corner => corner - Bounds.Centre) };

    bool IsCornerOfBounds(Vector3 point) => Vector3.Distance(Vector3.Abs(point - Bounds.Centre), Bounds.Size / 2) < 0.01f;
}
