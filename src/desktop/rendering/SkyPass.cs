namespace Lumo.Desktop;

/// <summary>Paints an atmosphere's sky into a texture once, and draws it wherever nothing else was drawn.</summary>
sealed class SkyPass(Gpu gpu, uint noise)
{
    const int Side = 1024;

    readonly ScreenPass paint = new(gpu, "sky-paint.frag", FrameUniforms.Declaration);
    readonly ScreenPass show = new(gpu, "sky.frag", FrameUniforms.Declaration);
    readonly RenderTarget painting = new(gpu.Gl);
    (Color, Color, Color, Color, float, float)? painted;

    public uint Texture => painting.Color;

    /// <summary>Needs the frame's uniforms in place, and leaves another target bound if the sky has changed.</summary>
    public void Refresh(Atmosphere air)
    {
        var look = (air.Zenith, air.Twilight, air.Afterglow, air.Haze, air.Clouds, air.SunsetYaw);
        if (look == painted)
        {
            return;
        }

        painted = look;
        painting.Bind(Side, Side);
        paint.Begin().Sample("noise", noise).Draw();
    }

    public void Draw(in Viewpoint view)
    {
        var program = show.Begin().Sample("sky", Texture).Program;
        program.Set("ahead", view.Forward);
        program.Set("right", view.Right * view.HalfSize.X);
        program.Set("up", view.Up * view.HalfSize.Y);
        show.Draw();
    }
}
