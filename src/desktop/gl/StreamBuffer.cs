using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Quads that are written afresh each frame: four corners each, in order round the quad.</summary>
sealed unsafe class StreamBuffer<TVertex> where TVertex : unmanaged
{
    readonly Gpu gpu;
    readonly uint vertexArray, vertexBuffer;
    TVertex[] vertices = new TVertex[16384];
    int indexedQuads;

    /// <summary>The vertex array is bound afterwards, for the caller to describe its attributes.</summary>
    public StreamBuffer(Gpu gpu)
    {
        this.gpu = gpu;
        gpu.Gl.BindVertexArray(vertexArray = gpu.Gl.GenVertexArray());
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gpu.Gl.GenBuffer());
        gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Gl.GenBuffer());
    }

    public int Quads { get; private set; }

    public Span<TVertex> AddQuad()
    {
        if (Quads * 4 == vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(Quads++ * 4, 4);
    }

    /// <summary>Draws the quads added so far with the program in use, and forgets them.</summary>
    public void Flush()
    {
        if (Quads == 0)
        {
            return;
        }

        var gl = gpu.Gl;
        gl.BindVertexArray(vertexArray);
        if (indexedQuads < Quads)
        {
            Index(vertices.Length / 4);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, Quads * 4), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)Quads * 6, DrawElementsType.UnsignedInt, null);
        gpu.Count(Quads * 2);
        Quads = 0;
    }

    void Index(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = i / 6 * 4 + corners[i % 6];
        }

        gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
