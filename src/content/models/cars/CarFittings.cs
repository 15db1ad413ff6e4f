namespace Lumo.Content.Models;

/// <summary>The surfaces and small parts that the car designs share.</summary>
static class CarFittings
{
    public static readonly Surface Black = Surface.Glossy(0x15171E, 0.25f);
    public static readonly Surface Lining = Surface.Glowing(0x4A4C60, 0.25f);
    public static readonly Surface Steel = Surface.Glossy(0x4A505E, 0.5f);
    public static readonly Surface Chrome = Surface.Glossy(0xC9D2DE, 0.9f);
    public static readonly Surface Amber = Surface.Glowing(0xFFA52E);

    /// <summary>A thin slab with cut corners that faces along the car: a lamp, a grille, a number plate.</summary>
    public static MeshBuilder Plate(
        this MeshBuilder mesh, Surface surface, Vector3 centre, float width, float height, float depth = 0.03f)
    {
        var (x, y, cut) = (width / 2, height / 2, MathF.Min(width, height) * 0.28f);
        using var upright = mesh.At(centre, pitch: 90);
        Vector2[] outline =
        [
            new(-x, cut - y), new(-x, y - cut), new(cut - x, y), new(x - cut, y),
            new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y),
        ];
        return mesh.Prism(surface, outline, -depth / 2, depth / 2);
    }

    /// <summary>A plate on the centre line of the tail with a row of marks; draws its right half.</summary>
    public static void NumberPlate(this CarSketch sketch, float height, float z)
    {
        sketch.Trim.Box(Surface.Glowing(0xD9DEE6, 0.45f), new(0.1f, height, z), new(0.2f, 0.11f, 0.03f));
        for (var mark = 0; sketch.IsFine && mark < 3; mark++)
        {
            sketch.Trim.Box(Black, new(0.045f + mark * 0.055f, height, z - 0.012f), new(0.03f, 0.06f, 0.012f));
        }
    }

    /// <summary>A round lens in a bright rim, facing forwards (1) or backwards (-1).</summary>
    public static void RoundLamp(
        this CarSketch sketch, MeshBuilder lamps, Surface lens, Vector3 centre, float radius, float facing)
    {
        var outwards = Vector3.UnitZ * facing;
        sketch.Trim.Rod(Chrome, centre - outwards * radius * 2, centre, radius * 1.1f, sketch.Sides, radius * 1.2f);
        lamps.Rod(lens, centre, centre + outwards * 0.03f, radius, sketch.Sides, radius * 0.7f);
    }

    /// <summary>A jet or an exhaust pipe whose mouth looks backwards.</summary>
    public static void Nozzle(this CarSketch sketch, Vector3 mouth, float radius, Surface core)
    {
        var ahead = Vector3.UnitZ;
        sketch.Trim.Rod(Steel, mouth + ahead * 0.35f, mouth, radius * 1.25f, sketch.Sides, radius)
            .Rod(core, mouth, mouth - ahead * 0.006f, radius * 0.8f, sketch.Sides);
        if (sketch.IsFine)
        {
            sketch.Trim.Rod(Black, mouth, mouth - ahead * 0.05f, radius * 0.45f, 8, radius * 0.15f);
        }
    }

    /// <summary>A domed pod with a ring of light under it, drawn out lengthwise by <paramref name="stretch"/>.</summary>
    public static void HoverPad(this CarSketch sketch, Vector3 centre, float radius, float stretch, Surface shell, Surface glow)
    {
        using var placed = sketch.Trim.At(centre);
        using var sized = sketch.Trim.Scaled(new Vector3(radius, 1, radius * stretch));
        sketch.Trim.Lathe(glow, default, [new(0.6f, -0.17f), new(0.9f, -0.1f)], sketch.Sides)
            .Lathe(shell, default, [new(1, -0.05f), new(0.9f, 0.08f), new(0.45f, 0.2f)], sketch.Sides, smooth: true);
        if (sketch.IsFine)
        {
            sketch.Trim.Lathe(Black, default, [new(0.92f, -0.1f), new(1, -0.05f)], sketch.Sides);
        }
    }

    /// <summary>Three blades of light on an axle along X.</summary>
    public static Mesh Rotor(Surface glow)
    {
        var mesh = new MeshBuilder().Ball(Chrome, default, new(0.045f), 6, smooth: true);
        for (var blade = 0; blade < 3; blade++)
        {
            using var turned = mesh.At(default, pitch: blade * 120);
            mesh.Taper(glow, default, new(0.03f, 0.015f), new(0.03f, 0.06f), 0.085f);
        }

        return mesh.Build();
    }

    /// <summary>A thin upright blade; its outline is (z, y) points going clockwise as seen from the right.</summary>
    public static MeshBuilder Fin(this MeshBuilder mesh, Surface surface, float x, float thickness, params Vector2[] outline) =>
        mesh.Loft(surface, [Side(outline, x - thickness / 2), Side(outline, x + thickness / 2)]);

    /// <summary>A lip over the upper half of a wheel.</summary>
    public static void Arch(this CarSketch sketch, Surface surface, Vector3 hub, float radius, float breadth, float thickness)
    {
        var steps = sketch.IsFine ? 8 : 4;
        var rings = new Vector3[steps + 1][];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(0.03f + 0.94f * i / steps);
            Vector3 At(float x, float reach) => hub + new Vector3(x, sin * reach, -cos * reach);
            rings[i] =
                [At(0, radius), At(0, radius + thickness * 0.6f), At(-breadth, radius + thickness * 1.6f), At(-breadth, radius)];
        }

        sketch.Trim.Loft(surface, rings);
    }

    static Vector3[] Side(Vector2[] outline, float x) => [.. outline.Select(point => new Vector3(x, point.Y, point.X))];
}
