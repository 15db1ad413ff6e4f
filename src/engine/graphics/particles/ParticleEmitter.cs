/*
 * Keeps a pool of particles and steps it once each late frame: the living age and move first, then
 * new ones are added. The living fill the first count slots of the array, in no lasting order.
 * Play only raises a flag and resets the two counters, so the burst and the steady flow begin in
 * the next late frame in which time passes. After Stop the particles go on moving until they die,
 * unless Clear drops them.
 */
namespace Lumo.Engine.Graphics;

/// <summary>Sends out particles along its object's forward axis. Disabling it stops it and removes them.</summary>
public sealed class ParticleEmitter : Component
{
    Particle[] particles = [];
    int count;
    /// <summary>
    /// Seconds spent emitting since Play, and the fraction of a particle carried from frame to
    /// frame.
    /// </summary>
    float played, owed;

    public required ParticleStyle Style { get; set; }

    public bool PlayWhenEnabled { get; set; }

    public float Pace { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped and its last particle has died.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>In world space, or in the object's own for a local style.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting; does nothing if it already is.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, played, owed) = (true, 0, 0);
        }
    }

    /// <summary>Stops emitting. The particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            // The square root keeps births from crowding the middle. With an inner radius of 0, a
            // quarter of the disc's area lies within half its radius, and a fraction of 0.25 gives
            // 0.5.
            var offset = Across() * float.Lerp(Style.InnerRadius, Style.Radius, MathF.Sqrt(Chance.Fraction));
            var velocity = WithinCone() * Style.Speed * Varied();
            if (Style.Local)
            {
                EmitAt(offset, velocity);
            }
            else
            {
                EmitAt(Owner.Position + Owner.Rotation.Apply(offset), Owner.Rotation.Apply(velocity));
            }
        }
    }

    /// <summary>Adds one particle, in the space of <see cref="Particles"/>, unless the emitter is full.</summary>
    public void EmitAt(Vector3 position, Vector3 velocity)
    {
        if (particles.Length < Style.Capacity)
        {
            Array.Resize(ref particles, Style.Capacity);
        }

        if (count < Style.Capacity)
        {
            var lifetime = Style.Lifetime * Varied();
            particles[count++] = new() { Position = position, Velocity = velocity, Lifetime = lifetime, Scale = Varied() };
        }
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta * Pace;
        if (seconds <= 0 || !IsPlaying)
        {
            return;
        }

        // Moving comes first, so particles born in this frame stay at age 0 and at their
        // birthplace until the next.
        Move(seconds);
        if (IsEmitting)
        {
            EmitOver(seconds);
        }
    }

    static Vector3 Across()
    {
        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        return new(cos, sin, 0);
    }

    void Move(float seconds)
    {
        // Exponential, so that the loss of speed doesn't depend on the frame rate: two steps of
        // half a second keep as much as one of a second.
        var kept = MathF.Exp(-Style.Drag * seconds);
        // Backwards, because a dead particle is overwritten by the last living one, which this
        // pass has then already moved.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity *= kept;
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= 1)
            {
                particle = particles[--count];
            }
        }
    }

    void EmitOver(float seconds)
    {
        if (played == 0)
        {
            Emit(Style.Burst);
        }
        // At a rate of 20 and 0.08 seconds a frame, 1.6 are owed: one is born and 0.6 waits. The
        // next frame makes it 2.2, and two are born.
        owed += Style.Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        played += seconds;
        if (Style.Duration > 0 && played >= Style.Duration)
        {
            Stop();
        }
    }

    float Varied() => 1 + Chance.Between(-Style.Variation, Style.Variation);

    Vector3 WithinCone()
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone's cap
        // instead of bunching them round the axis.
        var forward = Chance.Between(MathF.Cos(Style.Spread * Maths.ToRadians), 1);
        return Across() * MathF.Sqrt(1 - forward * forward) + Vector3.UnitZ * forward;
    }
}
