/*
 * Keeps a framebuffer with four-sample colour and depth buffers, and remakes it when the size
 * asked for changes. Callers Bind it, draw, then call ResolveInto, which merges the samples into a
 * RenderTarget of the same size whose textures shaders can read.
 */
using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>
/// A picture with several samples a pixel, for smooth edges. It cannot be sampled, only resolved into a plain one.
/// </summary>
sealed class MultisampleTarget(GL gl) : IDisposable
{
    const uint Samples = 4;

    uint framebuffer, color, depth;
    (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        if (size != (width, height))
        {
            Dispose();
            size = (width, height);
            framebuffer = gl.GenFramebuffer();
            // Attach works on the bound framebuffer and reads the size field, so both are set
            // before it is called.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }
        new Destination(framebuffer, width, height).Bind(gl);
    }

    public void ResolveInto(RenderTarget target)
    {
        var (width, height) = size;
        target.Bind(width, height);
        // Binding the target made it both source and destination, so this must follow to replace
        // the source alone.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        const ClearBufferMask Both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // OpenGL copies depth only with the nearest filter and between equal formats, here 24 bits
        // on both sides.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Both, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (framebuffer == 0)
        {
            return;
        }

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        (framebuffer, size) = (0, default);
    }

    uint Attach(FramebufferAttachment point, InternalFormat storage)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, storage, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
