/*
 * Checks when a source counts as playing, without any sound being made. Each test spawns a source
 * whose clip has a length but throws if its samples are asked for, then moves time on with Seconds
 * and reads IsPlaying.
 */
namespace Lumo.Tests;

/// <summary>What a source tells the game, with no speakers open.</summary>
public sealed class SoundSourceTests : EngineTest
{
    static SoundClip Unheard(float seconds) => new("Unheard", seconds, () => throw new InvalidOperationException("Made."));

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(0.5, 1, 2)]
    [InlineData(1, 3, 1)]
    public void AClipLastsItsLengthOverItsPitchWhateverTheTimeScale(float pitch, float scale, float seconds)
    {
        // The row with scale 3 still expects 1 s, so a clip must not run faster with the game's
        // clock.
        Clock.Scale = scale;
        var source = Spawn(new SoundSource { Clip = Unheard(1), Pitch = pitch, PlayWhenEnabled = true });

        Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APausedClipResumesWhereItWas()
    {
        var source = Spawn(new SoundSource { Clip = Unheard(1), PlayWhenEnabled = true });
        // Only time spent playing counts: 0.8 s before the pause and 0.1 s after leave the clip
        // running, and 0.2 s more pass its end at 1 s.
        Seconds(0.8f);
        source.Pause();
        Seconds(2);
        Assert.False(source.IsPlaying);

        source.Play();
        Seconds(0.1f);
        Assert.True(source.IsPlaying);
        Seconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopEndsWithAnotherClipOrWithItsObject()
    {
        var source = Spawn(new SoundSource { Clip = Unheard(0.1f), Loop = true, PlayWhenEnabled = true });
        Seconds(1);
        // Setting the clip it already has must not break the loop; a different one stops it.
        source.Clip = source.Clip;
        Assert.True(source.IsPlaying);
        source.Clip = Unheard(0.1f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPlaying);
    }
}
