/*
 * Renders the depth of opaque meshes, as the key light sees them, into a map for the surface
 * shaders. The caller uploads the matrix from Projection with the frame's uniforms and passes the
 * same one to Draw, so that map and lookup agree. Draw needs depth testing already on and leaves
 * its map bound.
 */
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The depth of what the key light sees of the ground ahead of the camera.</summary>
sealed class ShadowPass(Gpu gpu, MeshPass meshes)
{
    const int Side = 2048;
    const float Width = 130, Depth = 260;

    readonly RenderTarget map = new(gpu.Gl, hasDepth: true, hasColor: false);
    readonly DrawQueue casters = new();

    public uint Texture => map.Depth;

    public static Matrix4x4 Projection(in Viewpoint view, Vector3 toKey)
    {
        var facing = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toKey, Vector3.Up);
        var middle = Vector3.Transform(view.Position + view.Forward * Width * 0.3f, facing);

        // Moving by whole texels keeps the shadows' edges from crawling.
        middle = Vector3.Round(middle * Side / Width) * Width / Side;
        // Scales the box to -1 to 1 on each axis: depths reach 130 either side of the middle.
        return facing * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / Width, 2 / Width, 2 / Depth);
    }

    public void Draw(in Viewpoint view, Matrix4x4 projection)
    {
        var lit = new Frustum(projection);
        casters.Clear(lit, view.Position);
        foreach (var candidate in World.All<MeshView>())
        {
            // Tested against the light's box, not the camera's frustum, since things out of view
            // can still cast shadows into it.
            if (candidate.Material is { Blend: Blend.Opaque, Water: false } && candidate.Enabled
                && lit.Touches(candidate.Bounds) && candidate.Bounds.DistanceTo(view.Position) <= candidate.Range)
            {
                casters.Add(candidate, distance: 0);
            }
        }

        var gl = gpu.Gl;
        // Read before Bind, which creates the texture, so its sampling is set up once.
        var isNew = map.Depth == 0;
        map.Bind(Side, Side);
        if (isNew)
        {
            gl.EditTexture(map.Depth);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the light, or lit surfaces would shadow themselves in
        // speckles.
        gl.PolygonOffset(1.5f, 4);
        meshes.Draw(casters, Features.Caster);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
