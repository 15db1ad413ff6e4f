using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;
using static Lumo.Content.Audio.Synth.Strikes;

namespace Lumo.Content.Audio.Effects;

/// <summary>Tills, tools, pumps and roller doors.</summary>
static class Machines
{
    public static Wave Register(Wave w) => w
        .Mix(Burst(1500, 0.012f, 3), 0.7f).Mix(Burst(900, 0.03f, 2), 0.7f, at: 0.07f).Mix(Thump(120, 0.03f), 0.5f, at: 0.07f)
        .Mix(Clang(2093, 0.28f), 0.8f, at: 0.16f).Mix(Chime(2637, 0.22f), 0.3f, at: 0.16f)
        .Mix(new Wave(0.45f).Scatter(1, 16, x => Clang(3200 + 2500 * x, 0.02f)).Fade(0.01f, 0.2f), 0.5f, at: 0.25f);

    /// <summary>A ratchet, an air wrench, and a last tap on the finished part.</summary>
    public static Wave Repair(Wave w)
    {
        for (var i = 0; i < 6; i++)
        {
            w.Mix(Clang(1300 + 40 * i, 0.008f).Mix(Burst(3000, 0.004f)), 0.4f, at: 0.042f * i);
        }

        var wrench = new Wave(0.36f).Tone(Waveform.Saw, Glide(260, 720, 0.1f)).Noise(2, 0.7f).BandPass(1700).Throb(42, 0.8f);
        return w.Mix(wrench.Fade(0.02f, 0.06f), at: 0.3f).Mix(Clang(880, 0.1f), 0.7f, at: 0.7f).Reverb(0.6f, 0.15f);
    }

    /// <summary>The can is shaken, then sprayed.</summary>
    public static Wave Spray(Wave w)
    {
        for (var i = 0; i < 4; i++)
        {
            w.Mix(Clang(i % 2 == 0 ? 2300 : 1900, 0.012f), 0.5f, at: 0.09f * i);
        }

        return w.Mix(new Wave(1).Noise(3).BandPass(Through(1, 4800, 6200, 5200), 1.3f).Fade(0.03f, 0.3f), at: 0.42f);
    }

    /// <summary>A motor winds a slatted door between two pitches, and the door comes to rest.</summary>
    public static Wave RollerDoor(Wave w, float fromHertz, float toHertz) => w
        .Mix(new Wave(0.9f).Tone(Waveform.Saw, Through(0.9f, fromHertz, toHertz)).LowPass(900, 2).Fade(0.1f, 0.1f), 0.3f)
        .Mix(new Wave(0.9f).Noise(4).BandPass(1200, 2).Throb(16, 0.9f).Fade(0.1f, 0.1f))
        .Mix(Thump(70, 0.05f), 0.7f, at: 0.86f).Mix(Clang(260, 0.06f), 0.3f, at: 0.86f).Reverb(0.7f, 0.2f);

    public static Wave ForecourtBell(Wave w) => w.Mix(Clang(1480, 0.15f)).Mix(Clang(1480, 0.17f), at: 0.2f);

    /// <summary>Fuel gurgles up the tank, the nozzle trips, and the pump chimes.</summary>
    public static Wave Refuel(Wave w) => w
        .Mix(new Wave(0.95f).Noise(5, 2).BandPass(Through(0.95f, 400, 1100), 4)
            .Scatter(6, 45, x => Drip(220 + 500 * x, 0.02f), 0.7f).Fade(0.08f, 0.1f))
        .Mix(Burst(1100, 0.012f, 3), 0.8f, at: 0.92f).Run("G5 D6", 0.11f, hertz => Chime(hertz, 0.12f), 0.5f, at: 1.02f);

    public static Wave Shutter(Wave w) => w
        .Mix(Burst(3200, 0.006f, 2)).Mix(Thump(240, 0.008f), 0.5f).Mix(Burst(5000, 0.018f), 0.2f, at: 0.02f)
        .Mix(Burst(2100, 0.01f, 2), 0.9f, at: 0.095f).Mix(Thump(170, 0.012f), 0.5f, at: 0.095f);
}
