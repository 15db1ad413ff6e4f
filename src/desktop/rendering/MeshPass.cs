using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Draws a queue of meshes.</summary>
sealed unsafe class MeshPass(Gpu gpu)
{
    const int RowsPerPlacement = 4;

    readonly SurfaceShaders shaders = new(gpu);
    readonly Vector4[] placements = new Vector4[DrawQueue.BatchSize * RowsPerPlacement];

    /// <param name="lighting">The features that this picture has: gloss, lamps and shadows, or casting alone.</param>
    public void Draw(DrawQueue queue, Features lighting)
    {
        ShaderProgram? inUse = null;
        foreach (var batch in queue.Sorted())
        {
            var (mesh, material) = (batch.Views[0].Mesh, batch.Views[0].Material);
            var copy = gpu.Meshes.CopyOf(mesh);
            var count = Place(batch);
            var features = lighting == Features.Caster ? lighting : FeaturesOf(batch.Views[0], copy.IsGlossy, lighting);
            var program = shaders.With(count > 1 ? features | Features.Many : features);
            if (program != inUse)
            {
                (inUse = program).Use();
            }

            program.Set("placements", placements.AsSpan(0, count * RowsPerPlacement));
            if (lighting != Features.Caster)
            {
                Apply(material, program);
            }

            gpu.Gl.Switch(EnableCap.CullFace, !material.TwoSided);
            gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.Gl.BindVertexArray(copy.VertexArray);
            gpu.Gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)batch.Views.Count);
            gpu.Count(mesh.Indices.Length / 3 * batch.Views.Count);
        }

        gpu.Gl.Disable(EnableCap.CullFace);
    }

    static Features FeaturesOf(MeshView view, bool glossy, Features lighting)
    {
        var material = view.Material;
        var textured = material.Texture is null ? 0 : Features.Textured;
        if (material.Blend == Blend.Additive)
        {
            return textured | Features.Additive;
        }

        return textured
            | (glossy ? lighting : lighting & ~Features.Gloss)
            | (material.Blend == Blend.Transparent ? Features.Transparent : 0)
            | (view.Joints is null ? 0 : Features.Figure)
            | (material.Wetness > 0 ? Features.Wet : 0)
            | (material.Water ? Features.Water : 0);
    }

    void Apply(Material material, ShaderProgram program)
    {
        program.Set("emission", material.Emission.Rgb);
        program.Set("wetness", material.Wetness);
        program.Set("textureOffset", material.TextureOffset);
        if (material.Texture is { } albedo)
        {
            gpu.Textures.Bind(albedo, SurfaceShaders.AlbedoUnit, mipmaps: true);
        }
    }

    /// <summary>
    /// Writes a placement for each view of the batch, or for each joint of its one figure, and returns how many.
    /// </summary>
    int Place(DrawQueue.Batch batch)
    {
        var count = 0;
        foreach (var view in batch.Views)
        {
            var (pose, tint) = (view.Owner.Matrix, view.Material.Color * view.Tint);
            if (view.Joints is null)
            {
                Place(count++, pose, tint);
            }

            foreach (var joint in view.Joints.AsSpan())
            {
                Place(count++, joint * pose, tint);
            }
        }

        return count;
    }

    void Place(int index, Matrix4x4 pose, Color tint)
    {
        var columns = Matrix4x4.Transpose(pose);
        var rows = placements.AsSpan(index * RowsPerPlacement);
        (rows[0], rows[1], rows[2], rows[3]) = (columns.X, columns.Y, columns.Z, tint.Rgba);
    }
}
