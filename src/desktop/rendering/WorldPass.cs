using Silk.NET.OpenGL;

namespace Lumo.Desktop;

/// <summary>
/// Draws what one camera sees: solid things from front to back, the sky in what is left, then all that is see-through.
/// </summary>
sealed class WorldPass
{
    readonly Gpu gpu;
    readonly uint noise, uniforms;
    readonly MeshPass meshes;
    readonly ShadowPass shadows;
    readonly SkyPass sky;
    readonly SpritePass sprites;
    readonly PoolMap pools;
    readonly MultisampleTarget smooth;
    readonly LampsInReach lamps;
    readonly DrawQueue solid = new(), seeThrough = new();
    bool timed;

    public WorldPass(Gpu gpu)
    {
        this.gpu = gpu;
        (noise, uniforms) = (NoiseTexture.Create(gpu.Gl), gpu.Gl.GenBuffer());
        meshes = new MeshPass(gpu);
        shadows = new ShadowPass(gpu, meshes);
        sky = new SkyPass(gpu, noise);
        sprites = new SpritePass(gpu);
        pools = new PoolMap(gpu.Gl);
        smooth = new MultisampleTarget(gpu.Gl);
        lamps = new LampsInReach(gpu.Gl);
    }

    /// <summary>Whether the last picture has any wet ground or water in it.</summary>
    public bool DrewMirrors { get; private set; }

    /// <summary>The picture's alpha is left saying how much each pixel mirrors.</summary>
    /// <param name="rehearses">Whether to get the shaders ready for all that the scene holds, seen or not.</param>
    /// <param name="window">If given, drawn into instead, at its own size and without smooth edges.</param>
    public void Draw(
        Camera camera, QualityLevel quality, RenderTarget picture, int width, int height, bool rehearses = false,
        Destination? window = null)
    {
        var (gl, view, air) = (gpu.Gl, camera.View, Atmosphere.Current);
        timed = camera == Camera.Main;
        pools.Refresh();
        var frame = new FrameUniforms(view, air, camera.Haze, camera.Subject) { PoolArea = pools.Area };
        frame.ShadowProjection = ShadowPass.Projection(view, frame.ToKey.AsVector3());
        Lamps.Choose(view, ref frame);
        frame.Upload(gl, uniforms);
        lamps.Begin(frame, uniforms);
        sky.Refresh(air);
        Gather(view, quality.Detail, camera.Haze ? view.Far : float.PositiveInfinity);
        Mark(Pass.Gather);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        if ((quality.Lighting & Features.Shadows) != 0)
        {
            shadows.Draw(view, frame.ShadowProjection);
        }

        Mark(Pass.Shadows);

        if (window is { } output)
        {
            output.Bind(gl);
        }
        else if (quality.SmoothEdges)
        {
            smooth.Bind(width, height);
        }
        else
        {
            picture.Bind(width, height);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Sample(pools.Texture, SurfaceShaders.PoolsUnit);
        gl.Sample(sky.Texture, SurfaceShaders.SkyUnit);
        gl.Sample(noise, SurfaceShaders.NoiseUnit);
        gl.Sample(shadows.Texture, SurfaceShaders.ShadowsUnit);
        meshes.Draw(solid, quality.Lighting, lamps);
        if (rehearses)
        {
            meshes.Rehearse(quality.Lighting, solid: true);
        }

        Mark(Pass.Solid);
        gl.DepthMask(false);
        sky.Draw(view);
        Mark(Pass.Sky);
        DrawSeeThrough(view, frame, quality, rehearses);
        Mark(Pass.SeeThrough);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        if (quality.SmoothEdges && window is null)
        {
            smooth.ResolveInto(picture);
        }

        Mark(Pass.Smoothing);
    }

    void Mark(Pass pass)
    {
        if (timed)
        {
            gpu.Passes.Mark(pass);
        }
    }

    /// <inheritdoc cref="MeshPass.Forget"/>
    public void ForgetShaders() => meshes.Forget();

    /// <param name="sight">
    /// The distance at which the haze hides everything, which at the sides is short of the far plane. A view's range holds
    /// for it as a whole, so that its tiles' detail goes together; only the haze ends its tiles one by one.
    /// </param>
    void Gather(in Viewpoint view, float detail, float sight)
    {
        solid.Clear(view.Frustum, view.Position);
        seeThrough.Clear(view.Frustum, view.Position);
        DrewMirrors = false;
        foreach (var candidate in World.All<MeshView>())
        {
            if (!candidate.Enabled || candidate.CastsShadowsOnly || candidate.Mesh.Indices.IsEmpty)
            {
                continue;
            }

            var (bounds, material) = (candidate.Bounds, candidate.Material);
            var distance = bounds.DistanceTo(view.Position);
            if (distance > MathF.Min(candidate.Range * detail, sight) || !view.Frustum.Touches(bounds))
            {
                continue;
            }

            var isGround = material.Wetness > 0 || material.Water;
            DrewMirrors |= isGround;
            if (material.Blend == Blend.Opaque)
            {
                // The ground and the sea are near at one end but mostly hidden, and have the dearest shaders: they go last.
                solid.Add(candidate, distance + (material.Water ? 2 : isGround ? 1 : 0) * view.Far, sight);
            }
            else
            {
                seeThrough.Add(candidate, -Vector3.Distance(bounds.Centre, view.Position), sight);
            }
        }
    }

    void DrawSeeThrough(in Viewpoint view, in FrameUniforms frame, QualityLevel quality, bool rehearses)
    {
        // Colours arrive premultiplied. Whatever covers a pixel also covers its mirroring, and has none of its own.
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        Effects.AddContactShadows(sprites, view);
        sprites.Flush();
        meshes.Draw(seeThrough, quality.Lighting, lamps);
        if (rehearses)
        {
            meshes.Rehearse(quality.Lighting, solid: false);
        }

        Effects.AddParticles(sprites, view, frame, additive: false);
        Effects.AddParticles(sprites, view, frame, additive: true);
        Effects.AddFlares(sprites, view, frame);
        if (quality.Halos)
        {
            Effects.AddHalos(sprites, view, frame);
        }

        if (quality.Weather)
        {
            Rain.Add(sprites, view, Atmosphere.Current);
        }

        sprites.Flush();
        gpu.Gl.Disable(EnableCap.Blend);
    }
}
