using Lumo.Game.Effects;

namespace Lumo.Content.Templates;

/// <summary>Batteries of rockets, for a race that is won and a cat that is home.</summary>
public static class Fireworks
{
    const int StarsInABurst = 110;

    // How loud a whole pool is. Its batteries share it, so that however many go off at once, a win is heard over the streets
    // and the music rather than in place of them.
    const float PoolVolume = 0.2f;

    static readonly uint[] Colors = [0xff3fa8, 0x35e0ff, 0xffc23a, 0x6bff7a, 0xa873ff];

    static readonly ParticleStyle Sparks = new()
    {
        Rate = 130,
        Lifetime = 0.55f,
        Speed = 1.2f,
        Spread = 180,
        Gravity = 4,
        StartSize = 0.34f,
        EndSize = 0.05f,
        StartColor = Color.Hex(0xffe2a0),
        EndColor = Color.Hex(0xff7a20, 0.3f),
        Additive = true,
    };

    static readonly ParticleStyle Fuse = Sparks with { Rate = 70, Speed = 4, Stretch = 0.05f, StartSize = 0.16f };
    static readonly ParticleStyle Flash = Sparks with { Lifetime = 0.3f, Gravity = 0, EndColor = Color.Clear };

    /// <summary>A pool of that many fireworks, whose rockets burst up to <paramref name="height"/> metres above them.</summary>
    public static FireworksPool AddPool(Scene scene, int count, float height)
    {
        var pool = scene.Add(new SceneObject("Fireworks"));
        var volume = PoolVolume / MathF.Sqrt(count);
        return pool.Add(new FireworksPool { fireworks = [.. Enumerable.Range(0, count).Select(_ => AddBattery(pool, height, volume))] });
    }

    static ParticleEmitter AddBattery(SceneObject pool, float height, float volume)
    {
        var battery = pool.AddChild(new SceneObject("Firework") { Active = false });
        var fuse = battery.Add(new ParticleEmitter { Style = Fuse });
        ParticleEmitter Emitter(string name, ParticleStyle style) =>
            battery.AddChild(name).Add(new ParticleEmitter { Style = style });

        battery.Add(new RocketBattery
        {
            fuse = fuse,
            height = height,
            trail = Emitter("Rocket", Sparks),
            bursts = [.. Colors.Select(color => Emitter("Stars", Stars(color, height)))],
            flash = Emitter("Flash", Flash with { StartSize = height / 2, EndSize = height }),
            sound = battery.Add(new SoundSource { Positional = 0.6f, NearDistance = 25, FarDistance = 220, Volume = volume }),
            launchClip = Sounds.FireworkLaunch,
            burstClip = Sounds.FireworkBurst,
        });
        return fuse;
    }

    static ParticleStyle Stars(uint color, float height) => new()
    {
        Burst = StarsInABurst,
        Capacity = 2 * StarsInABurst,
        Lifetime = 1.6f,
        Speed = height * 0.95f,
        Drag = 2.3f,
        Gravity = height * 0.16f,
        StartSize = height * 0.036f,
        EndSize = height * 0.014f,
        StartColor = Color.Mix(Color.Hex(color), Color.White, 0.15f),
        EndColor = Color.Hex(color, 0.35f),
        Stretch = 0.2f,
        Additive = true,
    };
}
