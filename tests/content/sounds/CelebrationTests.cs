using Lumo.Content.Audio;
using Lumo.Content.Races;
using Lumo.Content.Templates;

namespace Lumo.Tests;

/// <summary>
/// A win is heard over the streets and the music, not in place of them: a race's jingle and its fireworks, or the fireworks for
/// the cat, stay 3 dB under the ceiling at which the mix is turned down, and at most 6 LU above what was heard before.
/// </summary>
public sealed class CelebrationTests : EngineTest
{
    const float Ceiling = 0.95f, Headroom = 3, Rise = 6, Before = 5, After = 6;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinStaysUnderTheCeilingAndNearTheMix(bool race)
    {
        using var recording = new SoundRecording();
        Spawn(new Camera());
        World.Spawn(Soundscape.Streets());
        Spawn(new SoundSource { Clip = Music.GlassHarborTrack, Loop = true, PlayWhenEnabled = true });
        var (count, height) = race ? (CityRaces.FireworkSpots.Length, CityRaces.FireworkHeight) : (CatRescue.FireworkCount, CatRescue.FireworkHeight);
        var pool = Fireworks.AddPool(new Scene("Fireworks"), count, height);
        World.Spawn(pool.Owner);
        SceneObject[] spots = race
            ? [.. CityRaces.FireworkSpots.Select(spot => new SceneObject("Spot", new Place(spot.X, -height / 3, spot.Y)))]
            : [.. Solids.Circle(Vector3.Zero, CatRescue.FireworkRing, count).Select(point => new SceneObject("Spot", new Place(point)))];

        var before = Heard(recording, 1 + Before)[(2 * SoundClip.SampleRate)..];
        pool.SetFireworksToPositions(spots, race ? 3 : 1);
        if (race)
        {
            SoundOutput.Play(Sounds.Win);
        }

        var after = Heard(recording, After);
        var (bed, loudest, peak) = (Loudness.Of(before), Loudness.LoudestMoment(after), 20 * Math.Log10(after.Max(Math.Abs)));
        var figures = $"{bed:0.0} LUFS before, {loudest:0.0} at the loudest, peak {peak:0.00} dB";
        Assert.True(peak < 20 * Math.Log10(Ceiling) - Headroom, figures);
        Assert.True(loudest - bed < Rise, figures);
    }

    float[] Heard(SoundRecording recording, float seconds)
    {
        var start = recording.Samples.Length;
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Frames();
            recording.Record(Clock.Step);
        }

        return recording.Samples[start..].ToArray();
    }
}
