/*
 * Owns a framebuffer and the textures attached to it, which other passes sample by their handles.
 * Nothing exists until Bind, which allocates on the first call and on every change of size, so
 * handles fetched earlier are stale after a resize. Dispose returns everything to zero, and a
 * later Bind starts afresh.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lumo.Desktop;

/// <summary>
/// A picture to draw into and then sample, with a depth picture if asked for, or a second picture that a shader's second output
/// fills.
/// </summary>
sealed unsafe class RenderTarget(GL gl, bool hasDepth = false, bool hasColor = true, bool hasSecond = false) : IDisposable
{
    public uint Framebuffer { get; private set; }
    public uint Color { get; private set; }
    public uint Second { get; private set; }
    public uint Depth { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public Destination Destination => new(Framebuffer, Width, Height);

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Makes this the target of drawing. A new size discards the picture.</summary>
    public void Bind(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Both sides are at least 1 by now: a 3 by 2 picture shrunk by four asks for 0 by 0 and
        // gets 1 by 1. An unallocated target has size 0, so it never matches and is allocated
        // here.
        if (width != Width || height != Height)
        {
            Allocate(width, height);
        }

        Destination.Bind(gl);
    }

    /// <summary>The picture, top row first and opaque.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        var rows = new byte[bitmap.ByteCount];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            // OpenGL returns the bottom row first, so rows are taken from the end: with a height
            // of 3, row 0 of the bitmap comes from row 2.
            var row = rows.AsSpan((Height - 1 - y) * bitmap.RowBytes, bitmap.RowBytes);
            row.CopyTo(bitmap.GetPixelSpan()[(y * bitmap.RowBytes)..]);
        }

        return bitmap;
    }

    public void Dispose()
    {
        // OpenGL ignores a handle of 0, so this also works before the first Bind and for pictures
        // that were not asked for.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
        gl.DeleteTexture(Second);
        (Framebuffer, Color, Second, Depth, Width, Height) = (0, 0, 0, 0, 0, 0);
    }

    void Allocate(int width, int height)
    {
        // Must come before the size is set, because it zeroes the size along with the handles.
        Dispose();
        (Width, Height) = (width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (hasColor)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        }
        else
        {
            // A new framebuffer draws to colour attachment 0, which is missing here and would
            // leave it incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
        }

        if (hasSecond)
        {
            Second = Attach(FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
            ReadOnlySpan<GLEnum> both = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];
            // Without this only the first output would be written, as attachment 1 is not drawn to
            // by default.
            gl.DrawBuffers(2, both);
        }

        if (hasDepth)
        {
            Depth = Attach(
                FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, PixelFormat.DepthComponent,
                GLEnum.Nearest);
        }
    }

    uint Attach(FramebufferAttachment point, InternalFormat storage, PixelFormat format, GLEnum filter)
    {
        var texture = gl.NewTexture(filter, filter, GLEnum.ClampToEdge);
        // NewTexture has left the texture bound, so this gives it storage; null leaves the
        // contents undefined until something is drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)Width, (uint)Height, 0, format, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
