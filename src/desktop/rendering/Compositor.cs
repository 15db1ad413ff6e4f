namespace Lumo.Desktop;

/// <summary>
/// Finishes a camera's picture: wet ground's reflections, glow and scaling to the output. Both effects are worked out at a
/// quarter of the size or less, so that only the last pass touches every pixel.
/// </summary>
sealed class Compositor(Gpu gpu)
{
    readonly ScreenPass shrink = new(gpu, "shrink.frag"), shrinkBoth = new(gpu, "shrink.frag", "#define BOTH");
    readonly ScreenPass blur = new(gpu, "blur.frag"), blurBoth = new(gpu, "blur.frag", "#define BOTH_WAYS");
    readonly ScreenPass mirror = new(gpu, "mirror.frag");
    readonly ScreenPass flip = new(gpu, "compose.frag", "#define FLIP");

    // By whether the picture mirrors, glows and is as large as the output. Each is compiled when first used.
    readonly ScreenPass[] finishes =
        [.. Enumerable.Range(0, 8).Select(kind => new ScreenPass(gpu, "compose.frag", Switches(kind)))];

    readonly RenderTarget mirrored = new(gpu.Gl), glow = new(gpu.Gl), spare = new(gpu.Gl);
    readonly RenderTarget quarter = new(gpu.Gl, hasSecond: true);
    readonly RenderTarget mirrorSpare = new(gpu.Gl);
    readonly RenderTarget wide = new(gpu.Gl), wideSpare = new(gpu.Gl);

    /// <summary>Draws the finished <paramref name="scene"/> over the whole of <paramref name="output"/>.</summary>
    public void Finish(RenderTarget scene, in Viewpoint view, bool reflects, bool glows, Destination output)
    {
        if (reflects)
        {
            Reflect(scene, view, glows);
        }

        gpu.Passes.Mark(Pass.Reflections);
        if (glows)
        {
            Glow(scene, shrunk: reflects);
        }

        gpu.Passes.Mark(Pass.Glow);
        output.Bind(gpu.Gl);
        var sameSize = scene.Width == output.Width && scene.Height == output.Height;
        var pass = finishes[(reflects ? 1 : 0) | (glows ? 2 : 0) | (sameSize ? 4 : 0)];
        pass.Begin().Sample("picture", scene.Color).Sample("mirror", mirrored.Color).Sample("glow", glow.Color).Draw();
        gpu.Passes.Mark(Pass.Compose);
    }

    static string Switches(int kind) => string.Concat(
        (kind & 1) != 0 ? "#define MIRROR\n" : "",
        (kind & 2) != 0 ? "#define GLOW\n" : "",
        (kind & 4) != 0 ? "#define SAME_SIZE\n" : "");

    /// <summary>Copies <paramref name="scene"/> plainly, top row first as textures are.</summary>
    public void FinishAsTexture(RenderTarget scene, RenderTarget texture)
    {
        texture.Bind(scene.Width, scene.Height);
        flip.Begin().Sample("picture", scene.Color).Draw();
    }

    static void Shrink(ScreenPass pass, RenderTarget from, RenderTarget to)
    {
        to.Bind(from.Width / 4, from.Height / 4);
        pass.Begin().Sample("picture", from.Color).Program.Set("texel", from.Texel);
        pass.Draw();
    }

    /// <param name="glows">Whether to leave the glow's bright parts beside the quarter picture, from the same reads.</param>
    void Reflect(RenderTarget scene, in Viewpoint view, bool glows)
    {
        Shrink(glows ? shrinkBoth : shrink, scene, quarter);

        // Half the rows: the blur below smears up and down much further than that.
        mirrored.Bind(quarter.Width, quarter.Height / 2);
        mirror.Begin().Sample("picture", quarter.Color).Sample("depth", scene.Depth);
        mirror.Program.Set("lens", new Vector4(view.HalfSize, view.Near, view.Far));
        mirror.Program.Set("skyward", new Vector3(view.Right.Y, view.Up.Y, view.Forward.Y));
        mirror.Draw();

        // Rough wet ground smears a light far more up and down than sideways. A row here is two of the quarter picture's.
        Blur(mirrored, mirrorSpare, new(0.3f, 0.5f));
        Blur(mirrorSpare, mirrored, new(-0.15f, 1.1f));
    }

    /// <summary>Leaves the tight glow and the wide one, added, in <see cref="glow"/>.</summary>
    /// <param name="shrunk">Whether <see cref="Reflect"/> has left the bright parts already.</param>
    void Glow(RenderTarget scene, bool shrunk)
    {
        if (!shrunk)
        {
            Shrink(shrinkBoth, scene, quarter);
        }

        Blur(quarter.Second, quarter.Width, quarter.Height, spare, Vector2.UnitX);

        // The wide glow starts from the tight one blurred across alone, so that the tight one's last blur can add it in and the
        // last pass reads one picture of glow instead of two.
        Shrink(shrink, spare, wideSpare);

        // So small a picture costs little more to blur both ways at once, and spares a pass.
        wide.Bind(wideSpare.Width, wideSpare.Height);
        blurBoth.Begin().Sample("picture", wideSpare.Color).Program.Set("stride", wideSpare.Texel);
        blurBoth.Draw();

        Blur(spare, glow, Vector2.UnitY, adding: wide);
    }

    void Blur(RenderTarget from, RenderTarget to, Vector2 stride, RenderTarget? adding = null) =>
        Blur(from.Color, from.Width, from.Height, to, stride, adding);

    /// <param name="adding">The wide glow, added in. One program serves all blurs: each costs a software renderer megabytes.</param>
    void Blur(uint picture, int width, int height, RenderTarget to, Vector2 stride, RenderTarget? adding = null)
    {
        to.Bind(width, height);
        blur.Begin().Sample("picture", picture).Sample("wide", adding?.Color ?? picture);
        blur.Program.Set("stride", stride / new Vector2(width, height));
        blur.Program.Set("shares", adding is null ? new Vector2(1, 0) : new Vector2(0.9f, 1.25f));
        blur.Draw();
    }
}
