using Lumo.Content.Audio.Synth;
using static Lumo.Content.Audio.Synth.Curves;

namespace Lumo.Content.Audio.Effects;

/// <summary>A wordless voice: a buzz at the speaker's pitch, shaped by the three resonances of a moving mouth.</summary>
/// <param name="Hertz">The pitch of calm speech.</param>
/// <param name="Brightness">The factor on the resonances: a smaller throat has higher ones.</param>
sealed record Throat(float Hertz, float Brightness)
{
    static readonly float[] Ah = [780, 1220, 2600], Eh = [560, 1800, 2550], Ee = [310, 2250, 2950];
    static readonly float[] Oh = [500, 860, 2500], Oo = [330, 780, 2350], Uh = [620, 1180, 2450];
    static readonly float[] ResonanceLevels = [1, 0.9f, 0.55f];

    public Wave Greeting(Wave w) => Say(w, [1.25f, 1.5f, 1.2f, 1.1f], [Ah, Ah, Eh, Ee], breath: 0.07f);

    public Wave Complaint(Wave w) => Say(w, [1.4f, 1.85f, 1.6f, 1.05f], [Eh, Eh, Eh, Ee], breath: 0.06f, strain: 0.2f);

    public Wave Scream(Wave w) => Say(w, [1.9f, 2.7f, 2.6f, 2.3f, 1.5f], [Uh, Ah, Ah, Ah, Uh], strain: 0.5f);

    public Wave Yelp(Wave w) => Say(w, [1.6f, 2.6f, 2.1f, 1.2f], [Oo, Oh, Ah, Oo], strain: 0.35f);

    public Wave Grunt(Wave w) => Say(w, [1.45f, 1.2f, 0.8f], [Uh, Oh, Oo], strain: 0.45f).Decay(0.16f);

    public Wave Sigh(Wave w) => Say(w, [1.3f, 1.35f, 1.05f, 0.9f], [Oh, Oh, Oh, Oo], breath: 0.2f);

    public Wave Mew(Wave w) => Say(w, [0.85f, 1.2f, 1.25f, 1.05f, 0.8f], [Ee, Eh, Ah, Oh, Oo]);

    /// <param name="tune">Factors on the speaker's pitch, spread over the sound, as the vowels are.</param>
    /// <param name="breath">Seconds of air before the voice sets in.</param>
    /// <param name="strain">Roughness, from 0 to 1.</param>
    Wave Say(Wave w, float[] tune, float[][] vowels, float breath = 0.01f, float strain = 0)
    {
        var melody = Through(w.Seconds, tune);
        var buzz = w.Layer()
            .Tone(Waveform.Saw, t => Hertz * melody(t) * (1 + 0.012f * Sine(t * 6.3f) + (0.004f + 0.03f * strain) * Sine(t * 47)))
            .Throb(71, strain).Gain(Through(breath * 2, 0, 0.2f, 1)).Noise((int)Hertz, 0.22f + 0.4f * strain);

        foreach (var (index, level) in ResonanceLevels.Index())
        {
            var resonance = Through(w.Seconds, [.. vowels.Select(vowel => vowel[index] * Brightness)]);
            w.Mix(w.Layer().Mix(buzz).BandPass(resonance, 5 + 3 * index), index % 2 == 0 ? level : -level);
        }

        return w.Mix(buzz.LowPass(Hertz * 2), 0.15f).LowPass(5500).Fade(0.02f, w.Seconds * 0.35f);
    }
}
