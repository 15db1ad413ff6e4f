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

    /// <param name="newScene">
    /// Whether the frame is a new scene's first. All but the permanent art goes before it is drawn, so that what only the last
    /// scene showed, such as the picture between the two, is not held while the new one's shaders are made; the rest is copied
    /// again as it is drawn.
    /// </param>
    public void BeginFrame(bool newScene)
    {
        (Drawn, unflushed) = (default, 0);
        Passes.BeginFrame();
        if (newScene)
        {
            KeepOnlyPermanent();
        }
        else if (++drawings % DrawingsBetweenSweeps == 0)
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

    /// <summary>Frees every copy but those of permanent art, drawn lately or not.</summary>
    public void KeepOnlyPermanent()
    {
        Meshes.Sweep(keepUsed: false);
        Textures.Sweep(keepUsed: false);
    }
}

public readonly record struct DrawStatistics(int Calls, int Triangles);
