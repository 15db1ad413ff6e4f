namespace Lumo.Tests;

/// <summary>
/// A clip played faster or slower is the same sound, higher or lower, and nothing else: what the reading between samples adds,
/// its images and what folds back from beyond the upper limit, stays more than 60 dB under what is meant to be heard.
/// </summary>
public sealed class ResamplingTests : EngineTest
{
    const float Limit = SoundClip.SampleRate / 2f, Level = 0.5f, Clean = -60;

    /// <summary>What a clip sounds like at a pitch: the left ear's samples after it has settled in.</summary>
    public static float[] Played(SoundClip clip, float pitch, float seconds)
    {
        using var recording = new SoundRecording();
        var source = new SoundSource { Clip = clip, Pitch = pitch, PlayWhenEnabled = true };
        World.Spawn(new SceneObject("Source").With(source));
        var frames = (int)MathF.Ceiling(seconds * Clock.FramesPerSecond);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Current.Frame();
            recording.Record(Clock.Step);
        }

        source.Owner.Destroy();
        return [.. recording.Samples.ToArray().Where((_, at) => at % 2 == 0)];
    }

    [Theory]
    [InlineData(0.5, 3000)]
    [InlineData(0.75, 5000)]
    [InlineData(0.75, 12000)]
    [InlineData(0.9, 11000)]
    [InlineData(1.1, 700)]
    [InlineData(1.5, 4000)]
    [InlineData(2, 3000)]
    [InlineData(2, 6500)]
    public void AToneAtAnyPitchIsOneLine(float pitch, int hertz)
    {
        var spectrum = new Spectrum(Played(Tone(hertz), pitch, 0.7f).AsSpan(3200, 16384));
        var line = hertz * pitch;
        var heard = spectrum.Loudest(line - 20, line + 20);
        var images = spectrum.LoudestBeside(line, 30);

        Assert.True(heard > Decibels(Level) - 6, $"the tone is at {heard:0.0} dB");
        Assert.True(images - heard < Clean, $"{images - heard:0.0} dB beside the tone");
    }

    [Theory]
    [InlineData(1.25, 14000)]
    [InlineData(2, 9000)]
    [InlineData(2, 15500)]
    public void WhatAPitchWouldTakeBeyondTheLimitIsNotHeard(float pitch, int hertz)
    {
        Assert.True(hertz * pitch > Limit);
        var spectrum = new Spectrum(Played(Tone(hertz), pitch, 0.7f).AsSpan(3200, 16384));
        Assert.True(spectrum.Loudest() - Decibels(Level) < Clean, $"{spectrum.Loudest() - Decibels(Level):0.0} dB folds back");
    }

    // Longer than it is heard for, at any pitch.
    static SoundClip Tone(int hertz) => new($"{hertz} Hz", 2, () =>
        [.. Enumerable.Range(0, 2 * SoundClip.SampleRate).Select(at => (short)(Level * short.MaxValue * Math.Sin(Math.Tau * hertz * at / SoundClip.SampleRate)))]);

    // A full-scale sine's line in the spectrum, less the window's own loss, is the level's square.
    static double Decibels(float level)
    {
        var spectrum = new Spectrum(Enumerable.Range(0, 16384).Select(at => level * MathF.Sin(MathF.Tau * 1000 * at / SoundClip.SampleRate)).ToArray());
        return spectrum.Loudest();
    }
}
