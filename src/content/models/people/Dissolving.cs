namespace Lumo.Content.Models;

/// <summary>
/// Fades a figure in as it appears, and out towards the end of its range, where it would fill the lens, and where it stands
/// between the camera and the player.
/// </summary>
sealed class Dissolving(MeshView body) : Component
{
    const float Seconds = 0.8f;

    // In metres from the camera.
    const float FarBand = 12, TooNear = 0.8f, NearEnough = 1.6f;

    // In metres from the camera's line to its subject: within the first a figure hides it and is gone, and from the second on
    // it is whole. No further before the subject than the third, a figure stands beside it and hides it only if it stands
    // right across the line: it is whole from the fourth on.
    const float InTheWay = 0.5f, OutOfTheWay = 1.2f, BesideSubject = 0.8f, AsideOfSubject = 0.6f;

    // Knee, waist and head, in metres above the feet.
    static readonly float[] Heights = [0.5f, 1, 1.5f];

    FollowCamera? follower;
    float age;

    protected override void OnEnabled() => (age, body.Tint) = (0, Color.White.WithAlpha(0));

    protected override void OnFrame()
    {
        // Real time, as people also gather under a camera that crosses a frozen world.
        age += Clock.Step;
        var (distance, sight) = (NearEnough, 1f);
        if (Camera.Main is { } camera)
        {
            var eye = camera.Owner.Position;
            distance = Vector3.Distance(eye, Owner.Position + Vector3.Up);
            sight = FollowOf(camera) is { } follow && follow.Target.Exists()
                ? Maths.Progress(InTheWay, OutOfTheWay, Clearance(eye, follow.Subject))
                : 1;
        }

        body.Tint = Color.White.WithAlpha(Maths.Saturate(age / Seconds) * sight
            * Maths.Progress(TooNear, NearEnough, distance) * Maths.Saturate((body.Range - distance) / FarBand));
    }

    // Asked in every frame, and the camera keeps its follower.
    FollowCamera? FollowOf(Camera camera)
    {
        if (follower is not { } known || known.IsDestroyed || known.Owner != camera.Owner)
        {
            follower = camera.Owner.Find<FollowCamera>();
        }

        return follower;
    }

    /// <summary>How near the figure comes to the line from the eye to the subject, on its way there.</summary>
    float Clearance(Vector3 eye, Vector3 subject)
    {
        var sight = subject - eye;
        var length = sight.Length();
        var clearance = float.PositiveInfinity;
        foreach (var height in Heights)
        {
            var point = Owner.Position + Vector3.Up * height;
            var along = Vector3.Dot(point - eye, sight) / length;
            if (along > 0 && along < length)
            {
                var aside = Vector3.Distance(point, eye + sight * (along / length));
                clearance = MathF.Min(clearance, along < length - BesideSubject ? aside : aside * OutOfTheWay / AsideOfSubject);
            }
        }

        return clearance;
    }
}
