namespace Lumo.Content.Audio;

/// <summary>
/// Plays one of its clips now and then, at random gaps and levels, over whatever else its source plays. What it fills never
/// repeats, as a loop of the same sounds would. It keeps real time, so it goes on while the game stands still.
/// </summary>
/// <remarks>
/// Its chances are its own, drawn from the frame at which it starts: each screen hears another order, and the run's own
/// chances, on which the streets' traffic depends, are left as they were.
/// </remarks>
public sealed class Intermittent : Component
{
    public required SoundSource Source;
    public required SoundClip[] Clips;

    /// <summary>Seconds between one sound's start and the next.</summary>
    public float ShortestGap = 1, LongestGap = 3;

    /// <summary>The least volume that a sound is given. The most is 1, and low levels are likelier, as far off.</summary>
    public float Quietest = 0.1f;

    /// <summary>Sets apart the chances of two that start on the same frame.</summary>
    public int Seed;

    Random chance = null!;
    float wait;

    protected override void OnStart()
    {
        chance = new Random((int)Clock.Frame + Seed);
        wait = Between(0, LongestGap);
    }

    protected override void OnFrame()
    {
        wait -= Clock.Step;
        if (wait > 0)
        {
            return;
        }

        wait += Between(ShortestGap, LongestGap);
        var level = chance.NextSingle();
        Source.PlayOnce(Clips[chance.Next(Clips.Length)], float.Lerp(Quietest, 1, level * level));
    }

    float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());
}
