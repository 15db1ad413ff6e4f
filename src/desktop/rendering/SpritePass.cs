using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Draws soft round and stretched spots of colour or light, any number in one call.</summary>
sealed class SpritePass
{
    readonly Gpu gpu;
    readonly StreamBuffer<Corner> quads;
    ShaderProgram? program;

    public SpritePass(Gpu gpu)
    {
        this.gpu = gpu;
        quads = new(gpu);
        var stride = Marshal.SizeOf<Corner>();
        gpu.Gl.Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        gpu.Gl.Attribute(1, 3, VertexAttribPointerType.Float, stride, 12);
        gpu.Gl.Attribute(2, 4, VertexAttribPointerType.Float, stride, 24);
    }

    public static Vector4 Covering(Vector4 color) => new Vector4(color.AsVector3(), 1) * color.W;

    public static Vector4 Adding(Vector4 color) => color with { W = 0 } * color.W;

    /// <summary>
    /// An ellipse with the given half axes. The colour comes from <see cref="Covering"/> or <see cref="Adding"/>; a pointed spot
    /// has a bright core in a faint halo.
    /// </summary>
    public void Add(Vector3 centre, Vector3 across, Vector3 along, Vector4 color, bool pointed = false)
    {
        float point = pointed ? 1 : 0;
        var corners = quads.AddQuad();
        corners[0] = new(centre - across - along, new(-1, -1, point), color);
        corners[1] = new(centre + across - along, new(1, -1, point), color);
        corners[2] = new(centre + across + along, new(1, 1, point), color);
        corners[3] = new(centre - across + along, new(-1, 1, point), color);
    }

    /// <summary>A spot drawn out along <paramref name="path"/>, turned about it to face the eye.</summary>
    public void AddStreak(in Viewpoint view, Vector3 centre, Vector3 path, float radius, Vector4 color)
    {
        var sight = Vector3.Normalize(centre - view.Position);
        var across = Vector3.Cross(path, sight);
        if (across.LengthSquared() < 1e-8f)
        {
            across = view.Right;
        }

        across = Vector3.Normalize(across) * radius;
        Add(centre, across, path / 2 + Vector3.Cross(sight, across), color);
    }

    public void Flush()
    {
        if (quads.Quads == 0)
        {
            return;
        }

        (program ??= new(gpu.Gl, "sprite.vert", "sprite.frag", FrameUniforms.Declaration)).Use();
        gpu.Gl.Disable(EnableCap.CullFace);
        quads.Flush();
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Corner(Vector3 Position, Vector3 Shape, Vector4 Color);
}
