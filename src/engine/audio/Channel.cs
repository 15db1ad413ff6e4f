namespace Lumo.Engine.Audio;

/// <summary>How a source's voices should sound now. The game writes it, and the mixing thread glides toward it.</summary>
sealed class Channel
{
    public float Left = 1;
    public float Right = 1;
    public float Pitch = 1;
    public bool Loop;

    /// <summary>Held voices fade out and keep their place.</summary>
    public bool Held;

    public SoundGroup? Group;

    /// <summary>Seconds that a stopped or replaced clip takes to fall silent; 0 for the quickest fade without a click.</summary>
    public float FadeOut;
}
