using Lumo.Content.Audio.Scores;

namespace Lumo.Content.Audio;

/// <summary>The tracks. Each loops, and takes about 8 MB from the first time that it is heard.</summary>
public static class Music
{
    /// <summary>Seconds over which a track fades out when another takes its place.</summary>
    public const float FadeOut = 1;

    public static readonly SoundClip GlassHarborTrack = Track("Mirel Oshane - Glass Harbor", GlassHarbor.Score);

    public static readonly SoundClip[] Playlist =
    [
        GlassHarborTrack,
        Track("Dov Pelloway - Lantern Market", LanternMarket.Score),
        Track("Vantor - Amber Gridlines", AmberGridlines.Score),
        Track("Selma Quorrin - Tin Cathedral", TinCathedral.Score),
    ];

    static SoundClip Track(string name, Score score) =>
        new(name, score.Seconds, () => Performance.Of(score)) { IsStereo = true, Group = Mixing.Music };
}
