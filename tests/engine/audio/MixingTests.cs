/*
 * Listens to the mixer's output as numbers. A test puts a source into the world, changes
 * something, and calls Hear, which runs frames, records each one and turns the last pair of
 * samples into the gain in the left (X) and right (Y) ear. The click checks go through the whole
 * recording instead, and two tests mix straight into a block through SoundOutput.
 */
namespace Lumo.Tests;

/// <summary>What comes out. The test clip is a constant level, so that every sample shows the gain on it.</summary>
public sealed class MixingTests : EngineTest
{
    const float Level = 0.5f;
    const short Sample = (short)(Level * short.MaxValue);

    static SoundClip Steady(float seconds = 0.5f, SoundGroup? group = null) =>
        new("Steady", seconds, () => [.. Enumerable.Repeat(Sample, (int)(seconds * SoundClip.SampleRate))]) { Group = group };

    static SoundSource Looping(SoundClip? clip = null, Vector3 position = default) =>
        Spawn(new SoundSource { Clip = clip ?? Steady(), Loop = true, PlayWhenEnabled = true }, position);

    /// <summary>
    /// A group at 0 is minus infinity decibels and a NaN master is no number at all, yet both must
    /// give silence. A group at 40 is about +32 dB and is held to a gain of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0.5, 0.5, 0.5, 0.125)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, float.NaN, 1, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(40, 1, 1, 1)]
    public void GroupMasterAndListenerMultiply(float group, float master, float listener, float expected)
    {
        using var recording = new SoundRecording();
        var mixer = new SoundMixer("Master");
        Looping(Steady(group: mixer.AddGroup("Group")));
        mixer["Group"].Decibels = 20 * MathF.Log10(group);
        mixer["Master"].Decibels = SoundMixer.ToDecibels(master);
        SoundListener.Volume = listener;

        Assert.Equal(expected, Hear(recording, frames: 40).X, 0.001f);
    }

    [Fact]
    public void APositionalSoundIsOnItsSideOfTheCameraAndFadesWithDistance()
    {
        using var recording = new SoundRecording();
        var camera = Spawn(new Camera());
        var source = Looping(position: new(10, 0, 0));
        source.Positional = 1;

        var toTheRight = Hear(recording);
        camera.Owner.Turn(0, 180, 0);
        var toTheLeft = Hear(recording);
        source.Owner.Position = new(40, 0, 0);
        var farOff = Hear(recording);
        source.Owner.Position = new(source.FarDistance, 0, 0);

        // The ear on the sound's side must get more than twice the other's gain, and turning the
        // camera half round swaps the two. Four times as far off, the same ear gets less than a
        // third but not nothing.
        Assert.True(toTheRight.Y > 2 * toTheRight.X && toTheLeft.X > 2 * toTheLeft.Y);
        Assert.InRange(farOff.X, 0.01f, toTheLeft.X / 3);
        Assert.Equal(Vector2.Zero, Hear(recording));
    }

    [Fact]
    public void AMirroredClipPutsEachChannelInTheOtherEarAndSharesTheSamples()
    {
        using var recording = new SoundRecording();
        // Left and right alternate, so half a second of stereo takes SampleRate values.
        short[] Pairs() => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(at => at % 2 == 0 ? Sample : (short)(Sample / 4))];
        var stereo = new SoundClip("Left loud", 0.5f, Pairs) { IsStereo = true };
        var mirrored = stereo.Mirrored("Right loud");
        var source = Looping(stereo);

        var heard = new List<Vector2> { Hear(recording, frames: 40) };
        source.Play(mirrored);
        heard.Add(Hear(recording, frames: 40));
        source.Play(mirrored.Mirrored("Left loud again"));
        heard.Add(Hear(recording, frames: 40));

        Assert.Equal([(1, 0.25f), (0.25f, 1), (1, 0.25f)], heard.Select(ears => (MathF.Round(ears.X, 3), MathF.Round(ears.Y, 3))));
        // This compares identity, not content: the mirrored clip may not hold a copy.
        Assert.True(mirrored.Samples == stereo.Samples);
    }

    [Fact]
    public void WhileTimeStandsStillWorldSoundsWaitAndMusicGoesOn()
    {
        using var recording = new SoundRecording();
        var world = Spawn(new SoundSource { Clip = Steady(0.5f), Volume = 0.5f, PlayWhenEnabled = true });
        var music = Looping();
        (music.Volume, music.PlaysWhilePaused) = (0.25f, true);

        // Time stands still for one second, twice the length of the world clip. That clip must
        // still be playing afterwards, add its 0.5 to the music's 0.25, and end within the next 30
        // frames.
        Clock.Scale = 0;
        Assert.Equal(0.25f, Hear(recording, frames: 60).X, 0.001f);
        Assert.True(world.IsPlaying);
        Clock.Scale = 1;
        Assert.Equal(0.75f, Hear(recording).X, 0.001f);
        Assert.Equal(0.25f, Hear(recording, frames: 30).X, 0.001f);
    }

    [Fact]
    public void StartsStopsAndChangesNeverClick()
    {
        using var recording = new SoundRecording();
        var source = Looping();
        (Action Change, float Gain)[] steps =
        [
            (() => source.Volume = 0.2f, 0.2f), (() => source.PlayOnce(Steady()), 0.4f), (source.Stop, 0),
            (() => source.Volume = 1, 0), (source.Play, 1), (source.Pause, 0), (source.Play, 1),
            (() => source.Play(Steady()), 1), (() => source.Pitch = 0, 0), (() => source.Pitch = 2, 1), (source.Owner.Destroy, 0),
        ];

        // The order matters, as each gain builds on the steps before: PlayOnce adds a second 0.2
        // to make 0.4, Stop silences both, and a volume of 1 while stopped stays unheard. Each
        // change has Hear's three frames, 50 ms, to settle.
        foreach (var (change, gain) in steps)
        {
            change();
            Assert.Equal(gain, Hear(recording).X, 0.001f);
        }

        var samples = recording.Samples.ToArray();
        // The next sample for the same ear is two places on. Steps of at most 0.01 spread a change
        // of 0.5 over 50 samples or more.
        Assert.InRange(samples.Zip(samples.Skip(2), (earlier, later) => Math.Abs(later - earlier)).Max(), 0, 0.01f);
    }

    /// <summary>
    /// With a FadeOut of 0 a change of clip may still take up to 0.05 s. The listener's volume
    /// takes about half a second although the source's FadeOut is 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.05)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 0.5)]
    public void SilenceComesOverAFadeOfItsOwnLength(bool byTheListener, float fadeOut, float seconds)
    {
        using var recording = new SoundRecording();
        var source = Looping();
        source.FadeOut = fadeOut;
        Hear(recording);

        if (byTheListener)
        {
            SoundListener.Volume = 0;
        }
        else
        {
            source.Play(new SoundClip("Silent", 0.5f, () => new short[SoundClip.SampleRate / 2]));
        }

        var frames = 0;
        // The frame that ends in silence is not counted, so the total comes out at or just under
        // the fade's length, and the range lies below it.
        while (Hear(recording, frames: 1).X > 0.001f)
        {
            frames++;
        }

        Assert.InRange(frames * Clock.Step, seconds - 0.05f, seconds);
        var samples = recording.Samples.ToArray();
        Assert.InRange(samples.Zip(samples.Skip(2), (earlier, later) => Math.Abs(later - earlier)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ACrowdOfSoundsNeitherClipsNorAllocates()
    {
        using var recording = new SoundRecording();
        var clip = Steady();
        var sources = Enumerable.Range(0, 200).Select(_ => Looping(clip)).ToArray();
        Hear(recording);
        // 200 sources at 0.5 add up to 100, which the output has to hold to at most 1.
        Assert.InRange(recording.Samples.ToArray().Max(), 0.9f, 1);

        using var output = SoundOutput.Open(waitsForSamples: true);
        var block = new float[512];
        // The block and the output exist before the count starts; from here 200 restarts and mixes
        // may allocate nothing on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var source in sources)
        {
            source.Play();
            output.Mix(block);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void SpeakersNeverWaitForAClipThatIsStillBeingMade()
    {
        using var output = SoundOutput.Open(waitsForSamples: false);
        var made = new TaskCompletionSource<short[]>();
        // The maker blocks until made is set, which happens later on the test's own thread, so a
        // Mix that waited would never return.
        var clip = new SoundClip("Slow", 0.5f, () => made.Task.Result);
        var block = new float[1024];

        Looping(clip);
        output.Mix(block);
        Assert.Equal(0, block.Max());

        made.SetResult(Steady().Samples.ToArray());
        // Reading Samples makes sure that they are ready; otherwise the next Mix could still find
        // the clip unfinished and give silence.
        _ = clip.Samples;
        output.Mix(block);
        Assert.Equal(Level, block.Max(), 0.001f);
    }

    /// <summary>Lets some frames pass, and gives the gain in each ear at their end.</summary>
    Vector2 Hear(SoundRecording recording, int frames = 3)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames();
            recording.Record(Clock.Step);
        }

        return new Vector2(recording.Samples[^2..]) / Level;
    }
}
