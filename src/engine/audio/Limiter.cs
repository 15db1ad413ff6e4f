namespace Lumo.Engine.Audio;

/// <summary>Turns the mix down while it would pass the ceiling, and lets it come back slowly.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const float Recovery = 1 / (0.25f * SoundClip.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
