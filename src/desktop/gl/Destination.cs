using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Where a finished picture goes. Framebuffer 0 is the window.</summary>
readonly record struct Destination(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
