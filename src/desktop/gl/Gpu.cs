using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The OpenGL context, the copies of meshes and textures that it holds, and a count of what it has drawn.</summary>
sealed class Gpu(GL gl)
{
    public GL Gl => gl;

    public MeshCache Meshes { get; } = new(gl);

    public TextureCache Textures { get; } = new(gl);

    /// <summary>For shaders that make their own corners.</summary>
    public uint EmptyVertexArray { get; } = gl.GenVertexArray();

    public DrawStatistics Drawn { get; private set; }

    /// <summary>Every draw call reports itself here.</summary>
    public void Count(int triangles) => Drawn = new(Drawn.Calls + 1, Drawn.Triangles + triangles);

    /// <param name="sceneChanged">Frees everything at once; what the new scene shares with the old is sent again.</param>
    public void BeginFrame(bool sceneChanged)
    {
        Drawn = default;
        Meshes.Age(sceneChanged);
        Textures.Age(sceneChanged);
    }
}

public readonly record struct DrawStatistics(int Calls, int Triangles);
