using SkiaSharp;

namespace Lumo.Content.Models;

/// <summary>Small pictures of models for the interface, painted from their own meshes.</summary>
public static class Portraits
{
    public const float Aspect = (float)Width / Height;

    const int Width = 384, Height = 192;
    const float Margin = 4, Ambient = 0.62f, Direct = 0.55f;

    static readonly Matrix4x4 Pose =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(235)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-14));

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.8f, -0.5f));

    /// <summary>A view from the front left, on a clear ground.</summary>
    public static Texture Of(Template model) => new(Width, Height, canvas => Paint(canvas, model.Build()));

    static void Paint(SKCanvas canvas, SceneObject model)
    {
        var corners = model.AllBelow<MeshView>()
            .Where(view => view.Owner.Active && view.Material is { Blend: not Blend.Additive, Texture: null })
            .SelectMany(Triangles)
            .OrderByDescending(triangle => triangle.Sum(corner => corner.Position.Z))
            .SelectMany(triangle => triangle)
            .ToArray();

        var least = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        var most = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        var scale = MathF.Min((Width - 2 * Margin) / (most.X - least.X), (Height - 2 * Margin) / (most.Y - least.Y));
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale, -scale);
        canvas.Translate(-(least.X + most.X) / 2, -(least.Y + most.Y) / 2);

        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => new SKPoint(corner.Position.X, corner.Position.Y)),
            Array.ConvertAll(corners, corner => corner.Color),
            paint);
    }

    static IEnumerable<(Vector3 Position, SKColor Color)[]> Triangles(MeshView view)
    {
        var matrix = view.Owner.Matrix * Pose;
        var corners = view.Mesh.Vertices.ToArray().Select(vertex => (Vector3.Transform(vertex.Position, matrix), Lit(vertex))).ToArray();
        return view.Mesh.Indices.ToArray().Select(index => corners[index]).Chunk(3);

        SKColor Lit(Vertex vertex)
        {
            var facing = Vector3.Dot(Vector3.TransformNormal(vertex.Normal, matrix).Unit(), ToLight);
            var light = float.Lerp(Ambient + Direct * MathF.Max(0, facing), 1, vertex.Glow / 255f);
            var own = new Vector4((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16), vertex.Color >> 24);
            var color = (Color.From(own / 255) * view.Material.Color).Shade(light);
            return (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
        }
    }
}
