/*
 * Uploads each mesh to OpenGL the first time it is asked for and returns the same handles
 * afterwards. CopyOf takes the mesh's slot from the base cache, which also marks it used, and has
 * Create fill a blank one. The base's Sweep later calls Free on copies that it drops, and such a
 * mesh is uploaded again on its next use.
 */
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Meshes as OpenGL holds them, with the inputs of shaders/surface.vert.</summary>
sealed unsafe class MeshCache(GL gl) : ResidentCache<Mesh, MeshCache.Copy>
{
    public Copy CopyOf(Mesh mesh)
    {
        // A reference into the cache's dictionary, so assigning to it below stores the copy.
        // Nothing may add to the cache while it is held.
        ref var copy = ref Slot(mesh);
        if (copy.VertexArray == 0)
        {
            copy = Create(mesh);
            if (mesh.IsPermanent)
            {
                // Sweep keeps the copies of permanent meshes, so the upload above is the last to
                // need these vertices.
                mesh.ForgetVertices();
            }
        }

        return copy;
    }

    protected override bool IsPermanent(Mesh art) => art.IsPermanent;

    protected override void Free(Copy copy)
    {
        gl.DeleteVertexArray(copy.VertexArray);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    Copy Create(Mesh mesh)
    {
        var copy = new Copy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.VertexArray);
        // The vertex array records this binding, so it must be bound first. The vertex buffer is
        // recorded by each Attribute call instead.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        Fill(mesh.Vertices);
        var stride = sizeof(PackedVertex);
        gl.Attribute(0, 3, VertexAttribPointerType.Float, stride, offset: 0);
        gl.Attribute(1, 4, VertexAttribPointerType.Int2101010Rev, stride, PackedVertex.NormalOffset);
        gl.Attribute(2, 2, VertexAttribPointerType.Float, stride, PackedVertex.UvOffset);
        gl.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, PackedVertex.ColorOffset);
        gl.Attribute(4, 4, VertexAttribPointerType.UnsignedByte, stride, PackedVertex.ExtrasOffset);
        return copy;
    }

    /// <summary>Packs the corners straight into the bound buffer, with no copy in between.</summary>
    void Fill(ReadOnlySpan<Vertex> corners)
    {
        var bytes = (nuint)(corners.Length * sizeof(PackedVertex));
        gl.BufferData(BufferTargetARB.ArrayBuffer, bytes, null, BufferUsageARB.StaticDraw);
        // OpenGL refuses to map zero bytes, so an empty mesh keeps an empty buffer.
        if (corners.IsEmpty)
        {
            return;
        }

        const MapBufferAccessMask Writing = MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit;
        var packed = new Span<PackedVertex>(gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, bytes, Writing), corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            packed[i] = new PackedVertex(corners[i]);
        }

        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    internal readonly record struct Copy(uint VertexArray, uint Vertices, uint Indices);
}
