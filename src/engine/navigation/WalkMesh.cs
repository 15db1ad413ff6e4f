namespace Lumo.Engine.Navigation;

/// <summary>
/// Where people may walk: patches that do not overlap, joined wherever they share a stretch of side. It never changes, so one
/// serves every visit to a scene.
/// </summary>
public sealed class WalkMesh
{
    /// <summary>In metres: sampled points keep this far inside their patch, as a wall may stand on its very edge.</summary>
    public const float Clearance = 0.5f;

    readonly WalkPatch[] cores;
    readonly Vector3[] triangles;

    public WalkMesh(IEnumerable<WalkPatch> patches)
    {
        Patches = [.. patches];
        cores = Array.ConvertAll(Patches, patch => patch.Inset(Clearance));
        triangles = [.. Patches.SelectMany(TrianglesOf)];
        Doorways = Array.ConvertAll(Patches, DoorwaysOf);
    }

    /// <summary>The whole mesh, as three corners for each triangle.</summary>
    public ReadOnlySpan<Vector3> Triangles => triangles;

    internal WalkPatch[] Patches { get; }

    /// <summary>For each patch, the ways out of it.</summary>
    internal Doorway[][] Doorways { get; }

    /// <summary>Finds the nearest point with room to stand, if there is one within the radius.</summary>
    public bool Sample(Vector3 point, float radius, out Vector3 nearest)
    {
        var patch = NearestOf(cores, point);
        nearest = patch < 0 ? point : cores[patch].Nearest(point);
        return patch >= 0 && Vector3.Distance(point, nearest) <= radius;
    }

    /// <summary>The patch under the point or nearest to it; -1 on an empty mesh.</summary>
    internal int PatchAt(Vector3 point) => NearestOf(Patches, point);

    static int NearestOf(WalkPatch[] patches, Vector3 point)
    {
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < patches.Length; i++)
        {
            var distance = Vector3.DistanceSquared(point, patches[i].Nearest(point));
            if (distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    static Vector3[] TrianglesOf(WalkPatch patch)
    {
        var (low, high) = (patch.Min.AtHeight(patch.Height), patch.Max.AtHeight(patch.Height));
        return [low, low with { Z = high.Z }, high, low, high, low with { X = high.X }];
    }

    Doorway[] DoorwaysOf(WalkPatch patch)
    {
        var found = new List<Doorway>();
        for (var other = 0; other < Patches.Length; other++)
        {
            if (Patches[other] != patch && Doorway.Between(patch, Patches[other], other) is { } doorway)
            {
                found.Add(doorway);
            }
        }

        return [.. found];
    }
}
