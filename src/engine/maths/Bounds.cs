namespace Lumo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static bool AnyContains(ReadOnlySpan<Bounds> boxes, Vector3 point)
    {
        foreach (var box in boxes)
        {
            if (Vector3.Clamp(point, box.Min, box.Max) == point)
            {
                return true;
            }
        }

        return false;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Whether the two share any point, edges included.</summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    /// <summary>The box that holds this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 pose)
    {
        var (centre, half) = (Vector3.Transform(Centre, pose), Size / 2);
        var reach = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }
}
