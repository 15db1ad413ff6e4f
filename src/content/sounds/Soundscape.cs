namespace Lumo.Content.Audio;

/// <summary>What a place sounds like when nothing happens. It goes on behind the settings, where its volume is set.</summary>
public static class Soundscape
{
    // The horns are farther off than the cars that pass.
    const float HornShare = 0.3f;

    /// <param name="volume">Less than 1 for a view from afar or from indoors.</param>
    public static SceneObject Streets(float volume = 1) =>
        new SceneObject("Street sounds").With(Endless(Sounds.Rain, volume), Endless(Sounds.CityAmbience, volume)).With(
            NowAndThen("Passing cars", Sounds.PassingCars, volume, shortestGap: 0.5f, longestGap: 3, seed: 1),
            NowAndThen("Far horns", Sounds.FarHorns, HornShare * volume, shortestGap: 2, longestGap: 9, seed: 2));

    public static SceneObject Harbour(Vector3 position)
    {
        var wash = Endless(Sounds.HarbourAmbience, 1);
        var waves = NowAndThen("Waves", Sounds.Waves, 1, shortestGap: 1.2f, longestGap: 3.5f, seed: 3);
        var calls = NowAndThen("Gulls and bell", Sounds.HarbourCalls, 1, shortestGap: 3, longestGap: 12, seed: 4);
        foreach (var source in (SoundSource[])[wash, waves.Get<SoundSource>(), calls.Get<SoundSource>()])
        {
            (source.Positional, source.NearDistance, source.FarDistance) = (1, 60, 190);
        }

        return new SceneObject("Harbour sounds", new Place(position)).With(wash).With(waves, calls);
    }

    static SceneObject NowAndThen(string name, SoundClip[] clips, float volume, float shortestGap, float longestGap, int seed)
    {
        var source = new SoundSource { Volume = volume, PlaysWhilePaused = true };
        var sounds = new Intermittent
        {
            Source = source,
            Clips = clips,
            ShortestGap = shortestGap,
            LongestGap = longestGap,
            Seed = seed,
        };
        return new SceneObject(name).With(source, sounds);
    }

    static SoundSource Endless(SoundClip clip, float volume) =>
        new() { Clip = clip, Volume = volume, Loop = true, PlayWhenEnabled = true, PlaysWhilePaused = true };
}
