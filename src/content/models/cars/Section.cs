namespace Lumo.Content.Models;

/// <summary>One cut across a car's body, in metres from the ground under its middle.</summary>
/// <param name="Width">From the centre line to the waist.</param>
/// <param name="Sill">Where the side begins: high over a wheel.</param>
/// <param name="Belt">Where the side windows begin.</param>
/// <param name="DeckWidth">From the centre line to the edge of the roof or bonnet.</param>
/// <param name="Edge">The height of that edge.</param>
/// <param name="Panels">
/// What covers the body from here to the next section, a letter a band: underside, skirt, lower side, upper side, window, pillar,
/// deck and centre stripe. '#' is paint, '.' black trim, 'o' glass and '=' the second colour.
/// </param>
public readonly record struct Section(
    float Z, float Width, float Floor, float Sill, float Belt, float DeckWidth, float Edge, float Top, string Panels)
{
    public const int Bands = 8;

    /// <summary>The points between the bands on the right side, from the keel (0) to the crown (<see cref="Bands"/>).</summary>
    public Vector3 Rail(int rail) => rail switch
    {
        0 => new(0, Floor, Z),
        1 => new(Width * 0.6f, Floor, Z),
        2 => new(Width * 0.96f, Sill, Z),
        3 => new(Width, MathF.Max(float.Lerp(Floor, Belt, 0.66f), float.Lerp(Sill, Belt, 0.3f)), Z),
        4 => new(Width * 0.91f, Belt, Z),
        5 => new(DeckWidth, Edge, Z),
        6 => new(DeckWidth * 0.87f, float.Lerp(Edge, Top, 0.5f), Z),
        7 => new(DeckWidth * 0.28f, float.Lerp(Edge, Top, 0.97f), Z),
        _ => new(0, Top, Z),
    };
}
