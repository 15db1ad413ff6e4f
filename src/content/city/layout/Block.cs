namespace Lumo.Content.City;

/// <summary>The raised ground between roads: a pavement all round, and lots or open ground inside it.</summary>
/// <param name="Bounds">From kerb to kerb.</param>
/// <param name="Streets">The sides with a straight kerb: two at a corner of the ring road, which sweeps round the rest.</param>
public sealed record Block(District District, Region Bounds, Side Streets)
{
    public const float PavementWidth = 4.5f;

    /// <summary>The strip of pavement beside the kerb that holds pillars, trees and benches.</summary>
    public const float FurnitureStrip = 1.5f;

    const float KerbRadius = 3.5f;

    public bool IsRingCorner => Streets != Side.All;

    /// <summary>The kerb line at height 0, moved inwards by <paramref name="inset"/>: convex, clockwise on the map.</summary>
    public Vector3[] Outline(float inset = 0) => IsRingCorner ? Quadrant(inset) : RoundedRectangle(inset);

    Vector3[] RoundedRectangle(float inset)
    {
        const int Steps = 3;
        var radius = MathF.Max(KerbRadius - inset, 0.05f);
        var inner = Bounds.Inset(inset + radius);
        var points = new List<Vector3>();
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = new Vector3(corner < 2 ? inner.East : inner.West, 0, corner is 0 or 3 ? inner.North : inner.South);
            for (var step = 0; step <= Steps; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / Steps) / 2);
                points.Add(centre + new Vector3(sin, 0, cos) * radius);
            }
        }

        return [.. points];
    }

    Vector3[] Quadrant(float inset)
    {
        const int Steps = 12;
        var outwards = new Vector3(MathF.Sign(Bounds.Centre.X), 0, MathF.Sign(Bounds.Centre.Z));
        var centre = outwards * new Vector3(TownPlan.LinesX[^2], 0, TownPlan.LinesZ[^2]);
        float radius = TownPlan.CornerRadius - RoadClass.Ring.Width / 2 - inset, kerb = RoadClass.Street.Width / 2 + inset;
        var gap = MathF.Asin(kerb / radius);
        List<Vector3> points = [centre + outwards * kerb];
        for (var step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(gap, MathF.PI / 2 - gap, (float)step / Steps));
            points.Add(centre + outwards * new Vector3(sin, 0, cos) * radius);
        }

        if (outwards.X != outwards.Z)
        {
            points.Reverse();
        }

        return [.. points];
    }
}
