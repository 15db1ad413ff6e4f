using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>The runs of calls that every pass needs.</summary>
static unsafe class GlCalls
{
    // Textures are made and filled on a unit that no shader samples, so that doing so in mid-pass disturbs nothing.
    const int WorkUnit = 7;

    /// <summary>Makes a texture and leaves it bound for filling.</summary>
    public static uint NewTexture(this GL gl, GLEnum shrinking, GLEnum enlarging, GLEnum wrap)
    {
        var texture = gl.GenTexture();
        gl.EditTexture(texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    public static void EditTexture(this GL gl, uint texture) => gl.Sample(texture, WorkUnit);

    /// <summary>Fills the texture being edited with rows of red, green, blue and alpha bytes.</summary>
    public static void FillTexture(this GL gl, int width, int height, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, border: 0,
        PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    public static void Sample(this GL gl, uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>
    /// Describes one input of the bound vertex array. Bytes arrive in the shader as fractions of 255, and packed tens of bits as
    /// fractions of 511.
    /// </summary>
    public static void Attribute(this GL gl, uint index, int count, VertexAttribPointerType type, int stride, int offset)
    {
        var fraction = type is VertexAttribPointerType.UnsignedByte or VertexAttribPointerType.Int2101010Rev;
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, fraction, (uint)stride, (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
