using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Draws a queue of meshes.</summary>
sealed unsafe class MeshPass(Gpu gpu)
{
    const int RowsPerPlacement = 4;

    static readonly Mesh Speck = new([default], [0, 0, 0]);

    readonly SurfaceShaders shaders = new(gpu);
    readonly HashSet<(Features, bool? Repeats)> rehearsed = [];
    readonly Vector4[] placements = new Vector4[DrawQueue.BatchSize * RowsPerPlacement];
    (int First, int Count)[] runs = [];
    uint[] counts = [];
    nint[] offsets = [];

    /// <param name="lighting">The features that this picture has: gloss, lamps and shadows, or casting alone.</param>
    /// <param name="lamps">Narrowed to each call's reach when the picture has lamps, and restored at the end.</param>
    public void Draw(DrawQueue queue, Features lighting, LampsInReach? lamps = null)
    {
        foreach (var batch in queue.Sorted())
        {
            var (first, count) = (batch.Views[0], Place(batch));
            var features = lighting == Features.Caster ? lighting : FeaturesOf(first, lighting);
            if ((features & Features.Lamps) != 0 && lamps?.Narrow(batch.Bounds) == 0)
            {
                features &= ~Features.Lamps;
            }

            Use(ProgramFor(features, count), first.Material, count);
            gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            DrawSeen(queue, batch);
        }

        lamps?.Restore();
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Draws nothing visible with each shader that the scene's solid or see-through views may come to need. Drivers finish a
    /// shader only at its first use, which would otherwise stop the game as something new comes round a corner. Permanent
    /// meshes are handed over now too, while what they leave behind is still to be cleared.
    /// </summary>
    public void Rehearse(Features lighting, bool solid)
    {
        foreach (var view in World.All<MeshView>())
        {
            if (view.Mesh.IsPermanent)
            {
                gpu.Meshes.CopyOf(view.Mesh);
            }

            var (features, material) = (FeaturesOf(view, lighting), view.Material);
            if ((material.Blend == Blend.Opaque) != solid)
            {
                continue;
            }

            // What no moving light reaches is drawn without them.
            Rehearse(features, view, material);
            Rehearse(features & ~Features.Lamps, view, material);
        }

        gpu.Gl.Disable(EnableCap.CullFace);
    }

    void Rehearse(Features features, MeshView view, Material material)
    {
        if (rehearsed.Add((features, material.Texture?.Repeats)))
        {
            Use(view.Joints is null ? ProgramFor(features, copies: 1) : features | Features.Many, material, placed: 1);
            Draw(Speck, copies: 1);
        }
    }

    /// <summary>
    /// It is models that come in numbers, not scenery, so a model has the program for many copies even when it is alone: the two
    /// would differ only in where a corner finds its placement, and the software renderer holds about a megabyte a program.
    /// </summary>
    static Features ProgramFor(Features features, int copies) =>
        copies > 1 || (features & (Features.Textured | Features.Wet | Features.Water)) == 0 ? features | Features.Many : features;

    /// <summary>Frees the shaders, of which a software renderer holds megabytes each.</summary>
    public void Forget()
    {
        shaders.Clear();
        rehearsed.Clear();
    }

    static Features FeaturesOf(MeshView view, Features lighting)
    {
        var material = view.Material;
        var textured = material.Texture is null ? 0 : Features.Textured;
        if (material.Blend == Blend.Additive)
        {
            return textured | Features.Additive;
        }

        // What gives way to the camera, trees and posts, goes without moving lights and sheen: each program takes the software
        // renderer about a megabyte, and these would double the scenery's.
        return textured
            | (material.GivesWay ? lighting & ~(Features.Gloss | Features.Lamps) | Features.Yields
                : view.Mesh.IsGlossy ? lighting : lighting & ~Features.Gloss)
            | (material.Blend == Blend.Transparent ? Features.Transparent : 0)
            | (view.Joints is null ? 0 : Features.Figure)
            | (material.Wetness > 0 ? Features.Wet : 0)
            | (material.Water ? Features.Water : 0);
    }

    void Use(Features features, Material material, int placed)
    {
        var program = shaders.With(features);
        program.Use();
        program.Set("placements", placements.AsSpan(0, placed * RowsPerPlacement));
        gpu.Gl.Switch(EnableCap.CullFace, !material.TwoSided);
        if ((features & Features.Caster) == 0)
        {
            Apply(material, program);
        }
    }

    /// <summary>A lone view of a tiled mesh draws only the tiles in sight, in one call.</summary>
    void DrawSeen(DrawQueue queue, DrawQueue.Batch batch)
    {
        var (view, mesh) = (batch.Views[0], batch.Views[0].Mesh);
        if (mesh.Tiles.Length == 0 || batch.Views.Count > 1 || queue.Sight is not var (sight, eye))
        {
            Draw(mesh, batch.Views.Count);
            return;
        }

        if (runs.Length < mesh.Tiles.Length)
        {
            (runs, counts, offsets) = (new (int, int)[mesh.Tiles.Length], new uint[mesh.Tiles.Length], new nint[mesh.Tiles.Length]);
        }

        var seen = MeshTiles.Seen(mesh.Tiles, view.Owner.Matrix, sight, eye, batch.Reach, runs);
        if (seen == 0)
        {
            return;
        }

        var triangles = 0;
        for (var run = 0; run < seen; run++)
        {
            (counts[run], offsets[run]) = ((uint)runs[run].Count, runs[run].First * sizeof(int));
            triangles += runs[run].Count / 3;
        }

        gpu.Gl.BindVertexArray(gpu.Meshes.CopyOf(mesh).VertexArray);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        {
            gpu.Gl.MultiDrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)seen);
        }

        gpu.Count(triangles);
    }

    void Draw(Mesh mesh, int copies)
    {
        gpu.Gl.BindVertexArray(gpu.Meshes.CopyOf(mesh).VertexArray);
        gpu.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)copies);
        gpu.Count(mesh.Indices.Length / 3 * copies);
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
