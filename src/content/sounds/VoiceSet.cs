namespace Lumo.Content.Audio;

/// <summary>All that one person can say.</summary>
public sealed record VoiceSet(SoundClip Greeting, SoundClip Complaint, SoundClip[] Screams);
