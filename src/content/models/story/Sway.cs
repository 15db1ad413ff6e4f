namespace Lumo.Content.Models;

/// <summary>Rocks and bobs its object about the pose that it was built in.</summary>
public sealed class Sway : Component
{
    Vector3 rest;

    /// <summary>Pitch, yaw and roll at the end of a swing, in degrees.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>Metres that it rises and sinks.</summary>
    public float Bob { get; init; }

    /// <summary>There and back.</summary>
    public required float Seconds { get; init; }

    protected override void OnWake() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var swing = float.SinPi(2 * Clock.Now / Seconds);
        Owner.LocalAngles = Angles * swing;
        Owner.LocalPosition = rest + Vector3.Up * (Bob * swing);
    }
}
