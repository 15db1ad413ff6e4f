/*
 * Each Draw rebuilds the list of interface triangles, sends changed atlas rows and all vertices to
 * the graphics card, then draws batch by batch, each cut to its clip. A batch samples its own
 * texture or, if it has none, the atlas shared by all such batches. The constructor makes the
 * buffers and both shader programs once. Blending and the scissor test are on only while the
 * batches are drawn.
 */
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Draws the canvases over the finished picture.</summary>
sealed unsafe class InterfacePass
{
    readonly Gpu gpu;
    readonly GL gl;
    readonly DrawList list = new();
    readonly ShaderProgram plain, rounded;
    readonly uint vertexArray, vertexBuffer, atlas;

    public InterfacePass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        plain = new ShaderProgram(gl, "interface.vert", "interface.frag");
        rounded = new ShaderProgram(gl, "interface.vert", "interface.frag", "#define ROUNDED");

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // Offsets 0, 8 and 16 must follow the field order of UiVertex: two pairs of floats, then
        // four bytes.
        gl.Attribute(0, 2, VertexAttribPointerType.Float, sizeof(UiVertex), 0);
        gl.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(UiVertex), sizeof(Vector2));
        gl.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(UiVertex), 2 * sizeof(Vector2));

        // The atlas reads as white with its one channel for opacity, so the shader treats it like any picture.
        atlas = gl.NewTexture(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // The null only reserves storage; UploadNewStamps fills in rows as they change.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Atlas.Side, Atlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        ReadOnlySpan<int> channels = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, channels);
    }

    /// <summary>Expects <paramref name="output"/> bound, with depth test and culling off.</summary>
    public void Draw(Destination output)
    {
        // The rebuild comes first, so that the upload takes in what it changed in the atlas before
        // any batch samples it.
        list.Rebuild();
        UploadNewStamps();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // The factors zero and one for alpha leave the output's own alpha untouched.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);

        // A screenshot may be larger than the window.
        var enlargement = new Vector2(output.Width, output.Height) / Display.Size;
        foreach (var batch in list.Batches)
        {
            if (!batch.Clip.Bounds.IsEmpty)
            {
                Draw(batch, enlargement);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Draw(in UiBatch batch, Vector2 enlargement)
    {
        var (bounds, box, radius) = batch.Clip;
        // Rounds edges, not sizes, so that adjoining clips meet without a gap. At an enlargement
        // of 1.5, a clip from 10.2 to 30.4 covers pixels 15 to 46, and a neighbour starting at
        // 30.4 begins at 46.
        var (min, max) = (Vector2.Round(bounds.Min * enlargement), Vector2.Round(bounds.Max * enlargement));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));

        var program = radius > 0 ? rounded : plain;
        program.Use();
        program.Set("windowSize", Display.Size);
        // Holds the centre and the half size less the radius, which reaches to the centres of the
        // corner arcs: 100 by 40 with radius 10 gives 40 and 10.
        program.Set("roundedBox", new Vector4(box.Centre, box.Width / 2 - radius, box.Height / 2 - radius));
        program.Set("radius", radius);
        if (batch.Texture is { } texture)
        {
            gpu.Textures.Bind(texture, unit: 0);
        }
        else
        {
            gl.Sample(atlas, unit: 0);
        }

        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        gpu.Count(batch.Count / 3);
    }

    void UploadNewStamps()
    {
        var (first, count) = list.Atlas.TakeChangedRows();
        if (count == 0)
        {
            return;
        }

        gl.EditTexture(atlas);
        // Whole rows are sent, so at one byte a pixel the data starts at first times the side.
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, first, Atlas.Side, (uint)count, PixelFormat.Red, PixelType.UnsignedByte,
            list.Atlas.Pixels[(first * Atlas.Side)..]);
    }
}
