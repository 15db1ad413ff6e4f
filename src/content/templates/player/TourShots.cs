/*
 * Holds the tour's shots as data and turns them into camera states. CreateStates asks each
 * TourShot for a fixed state named after its title, then appends the Arrival state, which is set
 * by distance, height and pitch instead of look points.
 */
using Lumo.Content.City;

namespace Lumo.Content.Templates;

/// <summary>What the first visit's tour shows, in order.</summary>
public static class TourShots
{
    /// <summary>High behind the player, from where the camera sinks into its place.</summary>
    public const string Arrival = "Arrival";

    public static readonly TourShot[] All =
    [
        new("The harbour", "Take the boat out beyond the lighthouse",
            new(-74, 4, -398), new(-84, 9, -405), new(-122, 11, -358)),
        new("Neon Market", "Cash hides in the busiest streets",
            new(-134, 3, -80), new(-146, 2.2f, -80), Above(Landmarks.Pagoda, 8)),
        new("Lantern Park", "Somebody here has lost her cat",
            new(296, 14, -116), new(302, 18, -104), Above(Landmarks.BigWheel, 16)),
        new("Downtown", "Race through it, or fly over it",
            new(12, 3, -68), new(3, 11, -72), Above(Landmarks.Spire, 30)),
    ];

    /// <summary>
    /// Lazy: each enumeration builds new CameraState objects. Four shots give five states, with
    /// Arrival last.
    /// </summary>
    public static IEnumerable<CameraState> CreateStates() =>
        All.Select(shot => shot.CreateState()).Append(new(Arrival) { Distance = 17, Height = 3, Pitch = 24, FieldOfView = 52 });

    /// <summary>
    /// Replaces the site's Y instead of adding to it, so the height counts from the world's zero,
    /// not from the site's ground.
    /// </summary>
    static Vector3 Above(Site site, float height) => site.Place.Position with { Y = height };
}
