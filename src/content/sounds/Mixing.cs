namespace Lumo.Content.Audio;

/// <summary>The game's mixer. Every clip knows its group, so a source needs no routing of its own.</summary>
public static class Mixing
{
    const string Master = "MasterVolume";

    static Mixing()
    {
        SetFirstLevels();
        ProcessState.OnReset(SetFirstLevels);
    }

    public static SoundMixer Mixer { get; } = new(Master);
    public static SoundGroup Rain { get; } = Mixer.AddGroup("RainVolumeParameter");

    public static SoundGroup Effects { get; } = Mixer.AddGroup("EffectsParameter");

    public static SoundGroup Music { get; } = Mixer.AddGroup("MusicParameter");

    // The clips are balanced against each other at these levels.
    static void SetFirstLevels()
    {
        Mixer[Master].Decibels = 0;
        Rain.Decibels = SoundMixer.ToDecibels(0.1f);
        Effects.Decibels = Music.Decibels = SoundMixer.ToDecibels(0.5f);
    }
}
