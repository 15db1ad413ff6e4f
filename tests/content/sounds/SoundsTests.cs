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

    /// <summary>
    /// A line of a conversation or of a passer-by stands clear of any track: 6 dB over the music's louder tenth, in the voice's
    /// band, a tenth of a second at a time. Both play at their groups' first levels, which are the same.
    /// </summary>
    [Fact]
    public void ASpeakersLinesStandClearOfTheMusic()
    {
        const double Clear = 6;
        SoundClip[] lines =
        [
            Sounds.GirlSad, Sounds.GirlHappy, .. Sounds.RobotBeeps,
            .. Sounds.Voices.SelectMany(voice => (SoundClip[])[voice.Greeting, voice.Complaint]),
        ];
        Parallel.ForEach([.. lines, .. Music.Playlist], clip => _ = clip.Samples);

        var loudestMusic = Music.Playlist.Max(track => Percentile(VoiceBand(track), 0.9));
        Assert.All(lines, line =>
        {
            var band = VoiceBand(line);
            var spoken = band.Where(level => level > band.Max() - 10).Average(level => Math.Pow(10, level / 10));
            Assert.True(10 * Math.Log10(spoken) > loudestMusic + Clear, $"{line}: {10 * Math.Log10(spoken):0.0} dB over {loudestMusic:0.0}");
        });
    }

    /// <summary>The level from 300 Hz to 3.4 kHz of each tenth of a second, in decibels, as each ear hears it on average.</summary>
    static double[] VoiceBand(SoundClip clip)
    {
        const int Slice = SoundClip.SampleRate / 10;
        float[][] ears = clip.IsStereo ? [Channel(clip, 0), Channel(clip, 1)] : [Channel(clip, 0)];
        return [.. Enumerable.Range(0, ears[0].Length / Slice).Select(slice => 10 * Math.Log10(
            ears.Average(ear => new Spectrum(ear.AsSpan(slice * Slice, Slice)).Power(300, 3400)) + 1e-20))];
    }

    static double Percentile(double[] levels, double share) => levels.Order().ElementAt((int)(share * (levels.Length - 1)));

    static float[] FirstChannel(SoundClip clip) => Channel(clip, 0);

    static float[] Channel(SoundClip clip, int ear) =>
        [.. clip.Samples.ToArray().Where((_, at) => !clip.IsStereo || at % 2 == ear).Select(level => level / 32767f)];
}
