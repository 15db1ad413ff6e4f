using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Meshes as OpenGL holds them, with the inputs of shaders/surface.vert.</summary>
sealed class MeshCache(GL gl) : ResidentCache<Mesh, MeshCache.Copy>
{
    public Copy CopyOf(Mesh mesh)
    {
        ref var copy = ref Slot(mesh);
        if (copy.VertexArray == 0)
        {
            copy = Create(mesh);
            if (mesh.IsPermanent)
            {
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
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        var stride = Unsafe.SizeOf<Vertex>();
        gl.Attribute(0, 3, VertexAttribPointerType.Float, stride, offset: 0);
        gl.Attribute(1, 3, VertexAttribPointerType.Float, stride, offset: 12);
        gl.Attribute(2, 2, VertexAttribPointerType.Float, stride, offset: 24);
        gl.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, offset: 32);
        gl.Attribute(4, 4, VertexAttribPointerType.UnsignedByte, stride, offset: 36);
        return copy;
    }

    internal readonly record struct Copy(uint VertexArray, uint Vertices, uint Indices);
}
