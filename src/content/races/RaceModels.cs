namespace Lumo.Content.Races;

/// <summary>Rings, beams and flags. They are white where a material or a tint gives them their colour.</summary>
static class RaceModels
{
    const int Sides = 32;

    static readonly Surface Lit = Surface.Glowing(0xffffff), Dim = Surface.Glowing(0x585858), Dark = Surface.Glowing(0x10121c);

    public static Material Solid { get; } = new() { TwoSided = true };

    public static Material Haze { get; } = new() { Blend = Blend.Additive, TwoSided = true };

    /// <summary>Of radius 1, facing along Z: a glowing hoop, with darts that point at its middle.</summary>
    public static Mesh Ring => field ??= Upright(mesh =>
    {
        Vector2[] profile = [new(1, -0.035f), new(1.06f, -0.035f), new(1.06f, 0.035f), new(1, 0.035f)];
        Band(mesh, [.. profile, profile[0]], (_, _) => Lit);
        Band(mesh, [new(1.11f, 0), new(1.17f, 0)], (_, side) => side % 4 == 0 ? null : Dim);
        for (var dart = 0; dart < 8; dart++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: dart * 45);
            mesh.Face(Lit, new(-0.05f, 0, 0.97f), new(0.05f, 0, 0.97f), new(0, 0, 0.88f));
        }
    });

    /// <summary>The chequered collar of the last ring.</summary>
    public static Mesh FinishCollar => field ??= Upright(mesh =>
    {
        Vector2[] profile = [new(1.07f, -0.01f), new(1.2f, -0.01f), new(1.33f, -0.01f)];
        Band(mesh, profile, (row, side) => (row + side) % 2 == 0 ? Lit.Shade(0.85f) : Dark);
    });

    /// <summary>The shimmer inside a ring, and the beam over it that shows above the roofs.</summary>
    public static Mesh RingGlow => field ??= Upright(mesh =>
    {
        Fade(mesh, new(1, 0), new(0.6f, 0), 0.45f);
        using var standing = mesh.At(Vector3.Zero, pitch: -90);
        Fade(mesh, new(0.05f, 1.06f), new(0.16f, 10), 0.4f);
    });

    /// <summary>Three chevrons in a row, pointing along X.</summary>
    public static Mesh Chevrons => field ??= MeshBuilder.Make(mesh =>
    {
        for (var i = -1; i <= 1; i++)
        {
            using var placed = mesh.At(Vector3.UnitX * i * 0.2f);
            mesh.Face(Lit, new(-0.1f, 0.14f, 0), new(-0.02f, 0.14f, 0), new(0.1f, 0, 0), new(0.02f, 0, 0));
            mesh.Face(Lit, new(0.02f, 0, 0), new(0.1f, 0, 0), new(-0.02f, -0.14f, 0), new(-0.1f, -0.14f, 0));
        }
    });

    public static Mesh Flag => field ??= MeshBuilder.Make(mesh =>
    {
        const int Columns = 6, Rows = 4;
        const float Square = 0.55f;
        Vector3 Cloth(int column, int row) =>
            Square * new Vector3(column - Columns / 2f, row + MathF.Sin(column * 1.1f) * 0.2f, MathF.Sin(column * 1.3f) * 0.4f);

        mesh.Rod(Lit, Cloth(0, 0) - Vector3.Up * 0.9f, Cloth(0, Rows) + Vector3.Up * 0.2f, 0.07f);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var square = (row + column) % 2 == 0 ? Lit.Shade(0.85f) : Dark;
            mesh.Face(square, Cloth(column, row), Cloth(column, row + 1), Cloth(column + 1, row + 1), Cloth(column + 1, row));
        }
    });

    /// <summary>A start zone's mark on the ground, its wall of light, and the beam that is seen from afar.</summary>
    public static Mesh ZoneGlow(float radius) => MeshBuilder.Make(mesh =>
    {
        const float Floor = 0.06f;
        Band(mesh, [new(radius - 0.25f, Floor), new(radius, Floor)], (_, _) => Lit);
        Band(mesh, [new(radius - 1.1f, Floor), new(radius - 0.6f, Floor)], (_, side) => side % 2 == 0 ? Dim : null);
        Fade(mesh, new(radius, 0), new(radius, 2.2f), 0.4f);
        Fade(mesh, new(0.5f, 10.5f), new(1.6f, 90), 0.45f);
    });

    static Mesh Upright(Action<MeshBuilder> build) => MeshBuilder.Make(mesh =>
    {
        using var raised = mesh.At(Vector3.Zero, pitch: 90);
        build(mesh);
    });

    /// <summary>A profile of (radius, height) points turned about Y, with open ends.</summary>
    static void Band(MeshBuilder mesh, Vector2[] profile, Func<int, int, Surface?> paint)
    {
        for (var row = 0; row < profile.Length - 1; row++)
        {
            var (from, to) = (Circle(profile[row]), Circle(profile[row + 1]));
            for (var side = 0; side < Sides; side++)
            {
                if (paint(row, side) is { } surface)
                {
                    mesh.Face(surface, from[side], from[(side + 1) % Sides], to[(side + 1) % Sides], to[side]);
                }
            }
        }
    }

    /// <summary>A band of light that dies away from one circle to the other.</summary>
    static void Fade(MeshBuilder mesh, Vector2 bright, Vector2 gone, float strength)
    {
        int[] Corners(Vector2 circle, float shade) =>
            [.. Circle(circle).Select(point => mesh.Corner(point, Vector3.Up, Lit.Shade(shade)))];

        var (from, to) = (Corners(bright, strength), Corners(gone, 0));
        for (var side = 0; side < Sides; side++)
        {
            mesh.Join(from[side], from[(side + 1) % Sides], to[(side + 1) % Sides], to[side]);
        }
    }

    static Vector3[] Circle(Vector2 point) => Solids.Circle(Vector3.Up * point.Y, point.X, Sides);
}
