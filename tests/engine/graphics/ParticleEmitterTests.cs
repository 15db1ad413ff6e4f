/*
 * Checks how many particles an emitter keeps alive, where they fly and when it stops. The shared
 * style has no spread or variation, so counts and positions follow from rate, lifetime and speed
 * alone.
 */
namespace Lumo.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    static readonly ParticleStyle Jet = new() { Rate = 30, Lifetime = 1, Speed = 4, Spread = 0, Variation = 0 };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PlaysOnAfterStoppingUntilTheLastParticleDies(float speed)
    {
        var emitter = Spawn(new ParticleEmitter { Style = Jet, PlayWhenEnabled = true, Pace = speed });
        Seconds(2);
        // 30 a second living 1 s make about 30; Pace speeds up birth and death alike, so the
        // number stays.
        Assert.InRange(emitter.Particles.Length, 29, 31);

        emitter.Stop();
        Seconds(0.9f / speed);
        Assert.True(emitter.IsPlaying);
        Seconds(0.2f / speed);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 12, 0)]
    [InlineData(true, 0, 2)]
    public void ParticlesFlyForwardInTheirOwnSpace(bool local, float x, float z)
    {
        // In half a second a particle flies 2 m: to x 12 in the world, or to z 2 in the emitter's
        // own space.
        var emitter = Spawn(new ParticleEmitter { Style = Jet with { Local = local } }, new Vector3(10, 0, 0));
        emitter.Owner.Turn(0, 90, 0);
        emitter.Emit(1);
        Seconds(0.5f);
        Near.Equal(new Vector3(x, 0, z), emitter.Particles[0].Position);
    }

    [Fact]
    public void ABurstComesOnceAndEmissionKeepsToTheDurationAndTheCapacity()
    {
        var style = Jet with { Rate = 7, Lifetime = 10, Burst = 10, Duration = 2.5f, Capacity = 25 };
        var emitter = Spawn(new ParticleEmitter { Style = style, PlayWhenEnabled = true });
        Seconds(1.5f);
        // 10 at once and 1.5 s at 7 a second make 20. The full 2.5 s would make 27, so the
        // capacity of 25 cuts it short.
        Assert.Equal(20, emitter.Particles.Length);
        Seconds(1.5f);
        Assert.Equal((25, false), (emitter.Particles.Length, emitter.IsEmitting));
    }
}
