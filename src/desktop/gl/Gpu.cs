using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The OpenGL context, the copies of meshes and textures that it holds, and a count of what it has drawn.</summary>
sealed class Gpu(GL gl)
{
    const int DrawingsBetweenSweeps = 1800, TrianglesPerFlush = 8000;

    int drawings, unflushed;

    public GL Gl => gl;

    public MeshCache Meshes { get; } = new(gl);

    public TextureCache Textures { get; } = new(gl);

    /// <summary>For shaders that make their own corners.</summary>
    public uint EmptyVertexArray { get; } = gl.GenVertexArray();

    public DrawStatistics Drawn { get; private set; }

    public PassClock Passes { get; } = new(gl);

    /// <summary>Every draw call reports itself here.</summary>
    public void Count(int triangles)
    {
        Drawn = new(Drawn.Calls + 1, Drawn.Triangles + triangles);

        // A software renderer places triangles on this thread and hoards them until a flush; then other threads fill them in.
        unflushed += triangles;
        if (unflushed > TrianglesPerFlush)
        {
            unflushed = 0;
            gl.Flush();
        }
    }

    public void BeginFrame(bool sweep)
    {
        (Drawn, unflushed) = (default, 0);
        Passes.BeginFrame();
        if (++drawings % DrawingsBetweenSweeps == 0 || sweep)
        {
            Sweep();
        }
    }

    /// <summary>Frees what has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
    }
}

public readonly record struct DrawStatistics(int Calls, int Triangles);
