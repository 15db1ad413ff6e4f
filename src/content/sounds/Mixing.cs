namespace Lumo.Content.Audio;

/// <summary>The game's mixer. Every clip knows its group, so a source needs no routing of its own.</summary>
public static class Mixing
{
    public static SoundMixer Mixer { get; } = new("MasterVolume");

    public static SoundGroup Rain { get; } = Mixer.AddGroup("RainVolumeParameter");

    public static SoundGroup Effects { get; } = Mixer.AddGroup("EffectsParameter");

    public static SoundGroup Music { get; } = Mixer.AddGroup("MusicParameter");

    static Mixing()
    {
        SetFirstLevels();
        ProcessState.OnReset(SetFirstLevels);
    }

    // The clips are balanced against each other at these levels.
    static void SetFirstLevels()
    {
        Mixer["MasterVolume"].Decibels = 0;
        Rain.Decibels = SoundMixer.ToDecibels(0.1f);
        Effects.Decibels = Music.Decibels = SoundMixer.ToDecibels(0.5f);
    }
}
