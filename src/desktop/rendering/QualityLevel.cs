namespace Lumo.Desktop;

/// <summary>What each of the display's quality levels draws.</summary>
/// <param name="Lighting">Holds even while no lamp is lit, or the first touch of the brake would recompile every shader.</param>
/// <param name="Detail">Scales the range of views that have one.</param>
sealed record QualityLevel(Features Lighting, float Detail, bool Halos = true, bool Weather = false, bool SmoothEdges = false)
{
    static readonly QualityLevel[] Levels =
    [
        new(Features.None, Detail: 0.6f, Halos: false),
        new(Features.Gloss, Detail: 0.8f),
        new(Features.Gloss | Features.Lamps, Detail: 1, Weather: true),
        new(Features.Gloss | Features.Lamps | Features.Shadows, Detail: 1.4f, Weather: true, SmoothEdges: true),
    ];

    public static QualityLevel Current => Levels[Display.Quality];

    /// <summary>For a camera that draws into a texture.</summary>
    public static QualityLevel Inset => Levels[Math.Min(Display.Quality, 1)];
}
