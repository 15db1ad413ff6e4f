namespace Lumo.Kits.Cameras;

/// <summary>A place to send the camera to. Unless its rotation is free, the camera looks at its target from there.</summary>
public sealed record LookPoint(string Name, Vector3 Position, Vector3 Angles = default, bool FreeRotation = false);

/// <summary>One way of framing the target. Lengths are metres and angles degrees; a positive pitch looks down.</summary>
public sealed class CameraState(string name)
{
    public string Name => name;

    /// <summary>From the pivot to the camera. Zooming changes it, within <see cref="DistanceRange"/>.</summary>
    public float Distance { get; set; } = 4;

    public (float Min, float Max) DistanceRange { get; init; } = (2, 8);

    /// <summary>Of the pivot above the target.</summary>
    public float Height { get; set; } = 1.5f;

    /// <summary>Of the pivot to the right of the target, which then shows a little of its flank.</summary>
    public float Aside { get; set; }

    /// <summary>The pitch that the camera rests at.</summary>
    public float Pitch { get; init; } = 10;

    public (float Min, float Max) PitchRange { get; init; } = (-30, 70);

    /// <summary>The share of the target's own pitch that a locked camera takes on.</summary>
    public float PitchShare { get; init; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>How quickly, per second, a locked camera swings behind its target; 0 for not at all.</summary>
    public float SwingRate { get; set; } = 5;

    /// <summary>Seconds after it was last turned until an unlocked camera swings behind its target as if locked.</summary>
    public float ReturnSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>The target steers by the camera, so a locked one only drifts after it, or the two would spin.</summary>
    public bool Trails { get; init; }

    /// <summary>The camera goes to the first of the look points as the state begins.</summary>
    public bool IsFixed { get; init; }

    public List<LookPoint> LookPoints { get; init; } = [];

    internal void BlendTowards(CameraState other, float share)
    {
        Distance = Maths.Mix(Distance, other.Distance, share);
        Height = Maths.Mix(Height, other.Height, share);
        Aside = Maths.Mix(Aside, other.Aside, share);
        FieldOfView = Maths.Mix(FieldOfView, other.FieldOfView, share);
    }
}
