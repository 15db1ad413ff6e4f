namespace Lumo.Content.Models;

/// <summary>A trail of luminous paw prints, far larger than life so that it reads from a distance.</summary>
public static class PawPrints
{
    const float Stride = 1.1f, Straddle = 0.3f, Lift = 0.04f;

    /// <summary>Of the prints over the outline below, which is a real cat's.</summary>
    const float Scale = 2.4f;

    static readonly Surface Paint = Surface.Glowing(0xff5fc8);
    static readonly Vector2[] Toes = [new(-0.12f, 0.1f), new(-0.045f, 0.17f), new(0.045f, 0.17f), new(0.12f, 0.1f)];

    /// <param name="ground">The height of what lies under a point of the way.</param>
    public static void Along(MeshBuilder mesh, IReadOnlyList<Vector3> way, Func<Vector3, float> ground)
    {
        var side = 1;
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var leg = to - from;
            var steps = MathF.Round(leg.Flat().Length() / Stride);
            for (var step = 0.5f; step < steps; step++)
            {
                var point = from + leg * (step / steps);
                Print(mesh, new Place(point with { Y = ground(point) }, leg.Heading()).Offset(side * Straddle, Lift, 0));
                side = -side;
            }
        }
    }

    static void Print(MeshBuilder mesh, Place place)
    {
        using var scope = mesh.At(place);
        mesh.Face(Paint, Solids.Circle(new(0, 0, -0.02f * Scale), 0.095f * Scale, 7));
        foreach (var toe in Toes)
        {
            mesh.Face(Paint, Solids.Circle((toe * Scale).AtHeight(0), 0.04f * Scale, 6));
        }
    }
}
