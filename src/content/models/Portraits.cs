using System.Runtime.InteropServices;

namespace Lumo.Content.Models;

/// <summary>Small pictures of models for the interface, drawn from their own meshes without the renderer.</summary>
public static class Portraits
{
    public const float Aspect = (float)Width / Height;

    // Twice the size at which they show, so that filtering smooths their edges.
    const int Width = 384, Height = 192;
    const float Margin = 4, Ambient = 0.62f, Direct = 0.55f;

    static readonly Matrix4x4 Pose =
        Matrix4x4.CreateRotationY(float.DegreesToRadians(235)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-14));

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.8f, -0.5f));

    /// <summary>A view of the model's opaque parts from the front left, on a clear ground.</summary>
    /// <param name="paint">For a vehicle that the garage can paint; otherwise its own colours.</param>
    public static Texture Of(Template model, Color? paint = null)
    {
        // This copy joins no scene, so another thread may draw it while the screen that shows it is being built.
        var sitter = model.Build();
        if (paint is { } colour && sitter.FindBelow<InGaragePaintCar>() is { } painter)
        {
            new vColorSystem { BodyPartsToColor = painter.bodyPartsToColor }.Color = colour;
        }

        var portrait = Texture.FromPixels(Width, Height, () => Draw(sitter));
        portrait.Prepare();
        return portrait;
    }

    static byte[] Draw(SceneObject model)
    {
        Corner[] corners =
            [.. model.AllBelow<MeshView>().Where(view => view.Material.Blend == Blend.Opaque).SelectMany(CornersOf)];
        var least = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        var most = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        var scale = MathF.Min((Width - 2 * Margin) / (most.X - least.X), (Height - 2 * Margin) / (most.Y - least.Y));
        Corner OnPicture(Corner corner) => corner with
        {
            Position = (corner.Position - (least + most) / 2) * new Vector3(scale, -scale, 1) + new Vector3(Width, Height, 0) / 2,
        };

        var pixels = new byte[Width * Height * 4];
        var depths = Enumerable.Repeat(float.MaxValue, Width * Height).ToArray();
        var canvas = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var i = 0; i < corners.Length; i += 3)
        {
            Fill(canvas, depths, OnPicture(corners[i]), OnPicture(corners[i + 1]), OnPicture(corners[i + 2]));
        }

        return pixels;
    }

    static IEnumerable<Corner> CornersOf(MeshView view)
    {
        var matrix = view.Owner.Matrix * Pose;
        var corners = Array.ConvertAll(view.Mesh.Vertices.ToArray(), vertex =>
        {
            var facing = Vector3.Dot(Vector3.TransformNormal(vertex.Normal, matrix).Unit(), ToLight);
            var light = float.Lerp(Ambient + Direct * MathF.Max(0, facing), 1, vertex.Glow / 255f);
            var own = new Vector3((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16)) / 255;
            return new Corner(Vector3.Transform(vertex.Position, matrix), own * view.Material.Color.Rgb * light);
        });
        return view.Mesh.Indices.ToArray().Select(index => corners[index]);
    }

    static void Fill(Span<uint> pixels, float[] depths, Corner a, Corner b, Corner c)
    {
        var area = Side(a.Position, b.Position, c.Position);
        var from = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var to = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (var y = (int)from.Y; y <= to.Y && area > 0; y++)
        {
            for (var x = (int)from.X; x <= to.X; x++)
            {
                var point = new Vector3(x, y, 0);
                var (ofA, ofB) = (Side(b.Position, c.Position, point) / area, Side(c.Position, a.Position, point) / area);
                var ofC = 1 - ofA - ofB;
                var depth = ofA * a.Position.Z + ofB * b.Position.Z + ofC * c.Position.Z;
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && depth < depths[y * Width + x])
                {
                    depths[y * Width + x] = depth;
                    pixels[y * Width + x] = Color.From(new Vector4(ofA * a.Rgb + ofB * b.Rgb + ofC * c.Rgb, 1)).Packed;
                }
            }
        }
    }

    /// <summary>Twice the triangle's area, positive when it runs clockwise on the picture.</summary>
    static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;

    readonly record struct Corner(Vector3 Position, Vector3 Rgb);
}
