using Lumo.Content.Audio;

namespace Lumo.Tests;

public sealed class PitchedSoundsTests : EngineTest
{
    /// <summary>
    /// Played slower, a clip's sound ends below the lowered limit: whatever lies above it, up to the mix's own, comes only of
    /// reading between the samples, and stays 60 dB under the clip's loudest line.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void NothingSoundsAboveWhereASlowerClipEnds(float pitch)
    {
        Parallel.ForEach(Sounds.All, clip => _ = clip.Samples);
        var louder = Sounds.All.Select(clip =>
        {
            var played = ResamplingTests.Played(clip, pitch, Math.Min(clip.Length / pitch, 1));
            var spectrum = new Spectrum(played);
            return (clip.Name, Decibels: spectrum.Loudest(pitch * SoundClip.SampleRate / 2 + 50) - spectrum.Loudest());
        }).Where(heard => heard.Decibels > -60).ToArray();

        Assert.True(louder.Length == 0, string.Join(", ", louder.Select(heard => $"{heard.Name} {heard.Decibels:0.0} dB")));
    }
}
