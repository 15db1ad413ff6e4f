namespace Lumo.Content.Audio.Synth;

/// <summary>Sound as a clip stores it: 16 bits a sample.</summary>
static class Pcm
{
    /// <summary>Interleaves finished waves, one for each channel, into a clip's samples.</summary>
    public static short[] From(params Wave[] channels)
    {
        var samples = new short[channels[0].Samples.Length * channels.Length];
        foreach (var (channel, wave) in channels.Index())
        {
            for (var i = 0; i < wave.Samples.Length; i++)
            {
                samples[i * channels.Length + channel] = (short)(wave.Samples[i] * short.MaxValue);
            }
        }

        return samples;
    }
}
