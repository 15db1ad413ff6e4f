using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>Draws the running game's cameras: first those with a texture to fill, then the main one.</summary>
sealed class Renderer(Gpu gpu)
{
    readonly WorldPass world = new(gpu);
    readonly Compositor compositor = new(gpu);
    readonly RenderTarget scene = new(gpu.Gl, hasDepth: true), inset = new(gpu.Gl, hasDepth: true);
    QualityLevel? lastQuality;

    /// <summary>Whether the last frame left a still picture undrawn. They take turns, so that no frame pays for many.</summary>
    public bool OwesStills { get; private set; }

    /// <summary>Leaves <paramref name="output"/> bound, with depth test, culling and blending off.</summary>
    /// <param name="rehearses">Whether to get the shaders ready for all that the scene holds, seen or not.</param>
    public void Draw(Destination output, bool rehearses)
    {
        var quality = QualityLevel.Current;
        if (lastQuality is not null && lastQuality.Lighting != quality.Lighting)
        {
            world.ForgetShaders();
            rehearses = true;
        }

        lastQuality = quality;
        FillTextures();
        gpu.Passes.Mark(Pass.Textures);
        if (Camera.Main is { } main)
        {
            var mayReflect = quality.Weather && main.Reflections;
            var plain = !mayReflect && !PostProcessing.IsOn && !quality.SmoothEdges && Display.RenderScale >= 1;

            // With nothing to add to the picture and nothing to scale, the world is drawn straight into the window.
            if (plain && output.Framebuffer == 0)
            {
                world.Draw(main, quality, scene, output.Width, output.Height, rehearses, output);
                gpu.Passes.Mark(Pass.Compose);
                return;
            }

            world.Draw(main, quality, scene, Scaled(output.Width), Scaled(output.Height), rehearses);
            compositor.Finish(scene, main.View, mayReflect && world.DrewMirrors, PostProcessing.IsOn, output);
        }
        else
        {
            output.Bind(gpu.Gl);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    static int Scaled(int pixels) => Math.Max((int)(pixels * Display.RenderScale), 1);

    void FillTextures()
    {
        var stills = 0;
        foreach (var camera in World.All<Camera>())
        {
            if (camera is not { Enabled: true, Target: { } texture } || (camera.IsStill && gpu.Textures.IsDrawn(texture)))
            {
                continue;
            }

            stills += camera.IsStill ? 1 : 0;
            if (!camera.IsStill || stills == 1)
            {
                world.Draw(camera, QualityLevel.Inset, inset, texture.Width, texture.Height);
                compositor.FinishAsTexture(inset, gpu.Textures.TargetOf(texture));
            }
        }

        OwesStills = stills > 1;
    }
}
