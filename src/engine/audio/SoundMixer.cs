namespace Lumo.Engine.Audio;

/// <summary>Groups of sounds under one master fader, each set in decibels through a named parameter.</summary>
public sealed class SoundMixer
{
    readonly SoundGroup master = new(null);
    readonly Dictionary<string, SoundGroup> groups = [];

    public SoundMixer(string masterParameter) => groups.Add(masterParameter, master);

    public SoundGroup this[string parameter] => groups[parameter];

    /// <summary>The level of a volume from 0 to 1: a half is about -6 dB, and 0 is silence.</summary>
    public static float ToDecibels(float volume) => volume > 0 ? 20 * MathF.Log10(volume) : SoundGroup.SilentDecibels;

    public SoundGroup AddGroup(string parameter)
    {
        var group = new SoundGroup(master);
        groups.Add(parameter, group);
        return group;
    }
}
