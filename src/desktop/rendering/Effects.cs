/*
 * Walks the world's components on each call and adds a sprite to the given pass for what is
 * enabled and touches the view's frustum. Contact shadows lie along their owner's flattened axes,
 * while particles, halos and flares face the camera or stretch along their path. Halos and flares
 * both end in AddHalo, which shares Visibility with the particles to fade sprites in haze and near
 * the lens. Nothing is kept between calls.
 */
namespace Lumo.Desktop;

/// <summary>Turns contact shadows, particles, halos and flares into sprites.</summary>
static class Effects
{
    const float ShadowRange = 70, ShadowLift = 0.06f, ShadowSpread = 0.82f;

    // A sprite at the lens would fill the picture, at great cost, with a blur. It fades out from this many radii away.
    const float NearFade = 3;

    public static void AddContactShadows(SpritePass sprites, in Viewpoint view)
    {
        foreach (var shadow in World.All<ContactShadow>())
        {
            var pose = shadow.Owner.Matrix;
            // The offset turns with the owner, but the lift is along the world's up, however the
            // owner tilts.
            var centre = Vector3.Transform(shadow.Offset, pose) + Vector3.UnitY * ShadowLift;
            var nearness = 1 - Vector3.Distance(centre, view.Position) / ShadowRange;
            if (nearness <= 0 || !shadow.Enabled || !view.Frustum.Touches(centre, shadow.Size.Length()))
            {
                continue;
            }

            var (across, along) = (pose.X.AsVector3().Flat() * shadow.Size.X, pose.Z.AsVector3().Flat() * shadow.Size.Y);
            // Full strength holds until a third of the range is left, so the fade runs from about
            // 47 to 70. At 60, nearness is 0.14 and the factor 0.43.
            var strength = shadow.Strength * Math.Min(nearness * 3, 1);
            sprites.Add(centre, across * ShadowSpread, along * ShadowSpread, new Vector4(0.01f, 0.01f, 0.04f, 1) * strength);
        }
    }

    public static void AddParticles(SpritePass sprites, in Viewpoint view, in FrameUniforms frame, bool additive)
    {
        foreach (var emitter in World.All<ParticleEmitter>())
        {
            var style = emitter.Style;
            // One call takes only emitters of one blending, so showing both kinds needs two calls.
            if (style.Additive != additive || emitter.Particles.IsEmpty || !emitter.Enabled)
            {
                continue;
            }

            // Local particles move with their owner; the others are already in world space.
            var space = style.Local ? emitter.Owner.Matrix : Matrix4x4.Identity;
            foreach (var particle in emitter.Particles)
            {
                var centre = Vector3.Transform(particle.Position, space);
                // Sizes are widths, hence the halving: from 1 to 3 at age 0.5 and scale 1, the
                // radius is 1.
                var radius = float.Lerp(style.StartSize, style.EndSize, particle.Age) * particle.Scale / 2;
                if (!view.Frustum.Touches(centre, radius + style.Stretch * particle.Velocity.Length()))
                {
                    continue;
                }

                var color = Vector4.Lerp(style.StartColor.Rgba, style.EndColor.Rgba, particle.Age);
                color.W *= Visibility(frame, Vector3.Distance(centre, view.Position), radius);
                color = additive ? SpritePass.Adding(color) : SpritePass.Covering(color);
                if (color == Vector4.Zero)
                {
                    continue;
                }

                if (style.Stretch > 0)
                {
                    // A velocity is a direction, so it takes the turn of the space but not its
                    // translation.
                    var path = Vector3.TransformNormal(particle.Velocity, space) * style.Stretch;
                    sprites.AddStreak(view, centre, path, radius, color);
                }
                else
                {
                    sprites.Add(centre, view.Right * radius, view.Up * radius, color);
                }
            }
        }
    }

    public static void AddHalos(SpritePass sprites, in Viewpoint view, in FrameUniforms frame)
    {
        foreach (var pools in World.All<LightPools>())
        {
            if (!pools.Enabled)
            {
                continue;
            }

            foreach (var halo in pools.Halos)
            {
                if (!halo.IsDark)
                {
                    AddHalo(sprites, view, frame, halo.Position, halo.Radius, halo.Color.Rgba);
                }
            }
        }
    }

    public static void AddFlares(SpritePass sprites, in Viewpoint view, in FrameUniforms frame)
    {
        foreach (var flare in World.All<Flare>())
        {
            if (!flare.Enabled)
            {
                continue;
            }

            var position = flare.Owner.Position;
            // The doubling below keeps a directional flare at full brightness up to 60 degrees off
            // its axis, then fades it to nothing at 90.
            var facing = flare.Directional ? Vector3.Dot(flare.Owner.Forward, Vector3.Normalize(view.Position - position)) : 1;
            var color = Vector4.Max(flare.Color.Rgba, Vector4.Zero);
            color.W *= flare.Brightness * Maths.Saturate(facing * 2);
            AddHalo(sprites, view, frame, position, flare.Size / 2, color);
        }
    }

    static void AddHalo(
        SpritePass sprites, in Viewpoint view, in FrameUniforms frame, Vector3 centre, float radius, Vector4 color)
    {
        if (!view.Frustum.Touches(centre, radius))
        {
            return;
        }

        var toEye = view.Position - centre;
        var distance = toEye.Length();
        color.W *= Visibility(frame, distance, radius);
        // Drawn a little towards the eye, clear of the lamp's own housing.
        if (color.W > 0)
        {
            // Moves by 0.6 of the radius. The division cannot meet a zero distance, because
            // Visibility is zero within one radius and the test above then fails.
            centre += toEye * (radius * 0.6f / distance);
            sprites.Add(centre, view.Right * radius, view.Up * radius, SpritePass.Adding(color), pointed: true);
        }
    }

    /// <summary>
    /// The second factor is 0 at one radius, 0.5 at two and 1 from three on.
    /// </summary>
    static float Visibility(in FrameUniforms frame, float distance, float radius) =>
        frame.Clarity(distance) * Maths.Saturate((distance / radius - 1) / (NearFade - 1));
}
