using Lumo.Content.Audio;

namespace Lumo.Tests;

public class SoundsTests
{
    static readonly SoundClip[] Loops = [.. Sounds.Loops, .. Music.Playlist];
    static readonly SoundClip[] Everything = [.. Sounds.All, .. Music.Playlist];

    [Fact]
    public void EveryClipIsAsLongAsItSaysAndIsNeitherSilentNorClipped()
    {
        Parallel.ForEach(Everything, clip => _ = clip.Samples);
        Assert.All(Everything, clip =>
        {
            var samples = FirstChannel(clip);
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.02f, 0.35f);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
        });
    }

    [Fact]
    public void ALoopBendsNoMoreAtItsSeamThanJustBesideIt() => Assert.All(Loops, clip =>
    {
        const int Reach = 1000;
        var samples = FirstChannel(clip);
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        float Bend(int at) => Math.Abs(joined[at - 1] - 2 * joined[at] + joined[at + 1]);

        var beside = Enumerable.Range(1, 2 * Reach - 2).Except([Reach - 1, Reach]).Max(Bend);
        Assert.InRange(Math.Max(Bend(Reach - 1), Bend(Reach)), 0, beside);
    });

    [Fact]
    public void EveryOtherClipStartsAndEndsInSilence() => Assert.All(Sounds.All.Except(Loops), clip =>
        Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, short.MaxValue / 200));

    static float[] FirstChannel(SoundClip clip) =>
        [.. clip.Samples.ToArray().Where((_, at) => !clip.IsStereo || at % 2 == 0).Select(level => level / 32767f)];
}
