using Silk.NET.OpenGL;
using Texture = Lumo.Engine.Graphics.Texture;

namespace Lumo.Desktop;

/// <summary>Textures as OpenGL holds them. Coordinate (0, 0) is the top left of each, a camera's picture included.</summary>
sealed class TextureCache(GL gl) : ResidentCache<Texture, TextureCache.Copy>
{
    /// <param name="mipmaps">Whether it will be seen much smaller than it is. Its first use decides.</param>
    public void Bind(Texture texture, int unit, bool mipmaps = false) =>
        gl.Sample(texture is CameraPicture drawn ? TargetOf(drawn).Color : Upload(texture, mipmaps), unit);

    public RenderTarget TargetOf(CameraPicture texture) => Slot(texture).Target ??= new RenderTarget(gl);

    public bool IsDrawn(CameraPicture texture) => Slot(texture).Target is { Width: > 0 };

    protected override bool IsPermanent(Texture art) => art.IsPermanent;

    protected override void Free(Copy copy)
    {
        gl.DeleteTexture(copy.Handle);
        copy.Target?.Dispose();
    }

    uint Upload(Texture texture, bool mipmaps)
    {
        ref var copy = ref Slot(texture);
        if (copy.Handle == 0)
        {
            // Blending between two levels as well would double the software renderer's work.
            var shrinking = mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
            var handle = gl.NewTexture(shrinking, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
            copy = new Copy { Handle = handle, Mipmaps = mipmaps };
        }

        if (copy.Version != texture.Version)
        {
            gl.EditTexture(copy.Handle);
            gl.FillTexture(texture.Width, texture.Height, texture.Pixels);
            if (copy.Mipmaps)
            {
                gl.GenerateMipmap(TextureTarget.Texture2D);
            }

            if (texture.IsPermanent || texture.Repaints)
            {
                texture.ForgetPixels();
            }

            copy.Version = texture.Version;
        }

        return copy.Handle;
    }

    internal record struct Copy(uint Handle, bool Mipmaps, int? Version, RenderTarget? Target);
}
