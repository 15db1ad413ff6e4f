using Lumo.Content.Audio;

namespace Lumo.Tests;

public sealed class SoundscapeTests : EngineTest
{
    const float Minute = 60, Slice = 0.25f;

    [Fact]
    public void TheStreetsRepeatNothingWithinAMinute()
    {
        using var recording = new SoundRecording();
        Mixing.Rain.Decibels = SoundGroup.SilentDecibels;
        World.Spawn(Soundscape.Streets());
        for (var frame = 0; frame < Minute * Clock.FramesPerSecond; frame++)
        {
            Frames();
            recording.Record(Clock.Step);
        }

        // How loud the passing traffic is in each slice: the rise from one sample to the next leaves the low rumble out.
        var left = recording.Samples.ToArray().Where((_, at) => at % 2 == 0).ToArray();
        var perSlice = (int)(Slice * SoundClip.SampleRate);
        double Rise(int at) => left[at] - left[at - 1];
        var traffic = Enumerable.Range(0, left.Length / perSlice - 1)
            .Select(slice => Enumerable.Range(slice * perSlice + 1, perSlice).Average(at => Rise(at) * Rise(at))).ToArray();

        // Any lag from 3 s to 30 s, over at least the half minute that follows.
        var lags = Enumerable.Range((int)(3 / Slice), (int)(27 / Slice));
        var likeness = lags.Max(lag => Likeness(traffic[..^lag], traffic[lag..]));
        Assert.InRange(likeness, -1, 0.7);
    }

    public static TheoryData<string> Ambience => [Sounds.Rain.Name, Sounds.CityAmbience.Name, Sounds.HarbourAmbience.Name];

    /// <summary>
    /// A minute of one loop of the ambience, as heard standing still: at no lag from 3 s to 30 s does the loudness of any of a
    /// few bands, slice by slice, follow itself as a loop that comes round would.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ambience))]
    public void NoLoopOfTheAmbienceIsHeardToComeRound(string name)
    {
        const float Envelope = 0.05f;
        using var recording = new SoundRecording();
        var clip = Sounds.All.Single(clip => clip.Name == name);
        World.Spawn(new SceneObject(name).With(new SoundSource { Clip = clip, Loop = true, PlayWhenEnabled = true }));
        for (var frame = 0; frame < Minute * Clock.FramesPerSecond; frame++)
        {
            Frames();
            recording.Record(Clock.Step);
        }

        var left = recording.Samples.ToArray().Where((_, at) => at % 2 == 0).ToArray();
        var perSlice = (int)(Envelope * SoundClip.SampleRate);
        var slices = Enumerable.Range(0, left.Length / perSlice).Select(slice => new Spectrum(left.AsSpan(slice * perSlice, perSlice)))
            .ToArray();
        (double From, double To)[] bands = [(40, 160), (160, 640), (640, 2560), (2560, 10240)];
        var likeness = bands.Max(band =>
        {
            var envelope = slices.Select(slice => slice.Power(band.From, band.To)).ToArray();
            return Enumerable.Range((int)(3 / Envelope), (int)(27 / Envelope))
                .Max(lag => Likeness(envelope[..^lag], envelope[lag..]));
        });
        Assert.InRange(likeness, -1, 0.4);
    }

    static double Likeness(double[] one, double[] other)
    {
        double meanOne = one.Average(), meanOther = other.Average(), both = 0, onlyOne = 0, onlyOther = 0;
        for (var i = 0; i < one.Length; i++)
        {
            (both, onlyOne, onlyOther) = (both + (one[i] - meanOne) * (other[i] - meanOther),
                onlyOne + (one[i] - meanOne) * (one[i] - meanOne), onlyOther + (other[i] - meanOther) * (other[i] - meanOther));
        }

        return both / Math.Sqrt(onlyOne * onlyOther);
    }
}
