using Lumo.Content.City;

namespace Lumo.Content.Templates;

/// <summary>A stretch of the first visit's tour, in which the camera glides between two points with its eye on a sight.</summary>
public sealed record TourShot(string Title, string Caption, Vector3 From, Vector3 To, Vector3 Sight)
{
    public const string Goal = "Goal";
    public const float Seconds = 3;

    /// <summary>The camera slows as it nears a look point. This low, and aimed far beyond the end, it glides evenly.</summary>
    public const float BlendFactor = 0.15f;

    public CameraState CreateState() => new(Title)
    {
        IsFixed = true,
        FieldOfView = 52,
        LookPoints = [Point("Start", From), Point(Goal, From + (To - From) / Maths.Decay(BlendFactor, Seconds))],
    };

    LookPoint Point(string name, Vector3 eye) => new(name, eye, Rotations.Facing(Sight - eye).Angles(), FreeRotation: true);
}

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

    public static IEnumerable<CameraState> CreateStates() =>
        All.Select(shot => shot.CreateState()).Append(new(Arrival) { Distance = 17, Height = 3, Pitch = 24, FieldOfView = 52 });

    static Vector3 Above(Site site, float height) => site.Place.Position with { Y = height };
}
