namespace Lumo.Content.Audio;

/// <summary>What a place sounds like when nothing happens. It goes on behind the settings, where its volume is set.</summary>
public static class Soundscape
{
    /// <param name="volume">Less than 1 for a view from afar or from indoors.</param>
    public static SceneObject Streets(float volume = 1) =>
        new SceneObject("Street sounds").With(Endless(Sounds.Rain, volume), Endless(Sounds.CityAmbience, volume));

    public static SceneObject Harbour(Vector3 position)
    {
        var waves = Endless(Sounds.HarbourAmbience, 1);
        (waves.Positional, waves.NearDistance, waves.FarDistance) = (1, 60, 190);
        return new SceneObject("Harbour sounds", new Place(position)).With(waves);
    }

    static SoundSource Endless(SoundClip clip, float volume) =>
        new() { Clip = clip, Volume = volume, Loop = true, PlayWhenEnabled = true, PlaysWhilePaused = true };
}
