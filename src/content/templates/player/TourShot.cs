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
