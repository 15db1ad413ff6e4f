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

    static readonly QualityLevel[] Insets = [Levels[0], Levels[1], Levels[2] with { Weather = false }];

    public static QualityLevel Current => Levels[Display.Quality];

    /// <summary>For a camera that draws into a texture. Short of shadows it shares the main camera's shaders.</summary>
    public static QualityLevel Inset => Insets[Math.Min(Display.Quality, Insets.Length - 1)];
}
