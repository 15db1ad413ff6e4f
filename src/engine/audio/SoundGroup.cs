namespace Lumo.Engine.Audio;

/// <summary>One fader of a <see cref="SoundMixer"/>.</summary>
public sealed class SoundGroup
{
    /// <summary>This level and all below it are silence.</summary>
    public const float SilentDecibels = -80;

    readonly SoundGroup? master;
    float gain = 1;

    internal SoundGroup(SoundGroup? master) => this.master = master;

    /// <summary>From <see cref="SilentDecibels"/> to 0. What is not a number counts as silence.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value > SilentDecibels ? Math.Min(value, 0) : SilentDecibels;
            gain = field > SilentDecibels ? MathF.Pow(10, field / 20) : 0;
        }
    }

    /// <summary>The factor on this group's sounds, the master fader included.</summary>
    public float Gain => gain * (master?.Gain ?? 1);
}
