namespace Lumo.Kits.Cameras;

/// <summary>
/// A boom pulled in short leaves the camera over what it follows, and would put it inside a vehicle. It rises above instead, and
/// looks down. A walker is too narrow to look down on, and fades instead (<see cref="FadesBeforeTheLens"/>).
/// </summary>
static class Overhead
{
    // In metres: above the body's top, and beside it over which the rise fades out.
    const float Clearance = 0.8f, Ramp = 1;

    static readonly List<Collider> Nearby = [];

    /// <summary>How far the eye should rise to clear the body.</summary>
    public static float Rise(Vector3 eye, Body own)
    {
        PhysicsWorld.Overlap(eye, Ramp, Nearby, triggers: false);
        var rise = 0f;
        foreach (var collider in Nearby)
        {
            if (collider.Body != own || !Sightline.IsWide(collider))
            {
                continue;
            }

            var bounds = collider.Bounds;
            var beside = Vector2.Distance(
                new Vector2(eye.X, eye.Z),
                Vector2.Clamp(new Vector2(eye.X, eye.Z), new Vector2(bounds.Min.X, bounds.Min.Z), new(bounds.Max.X, bounds.Max.Z)));
            rise = MathF.Max(rise, (bounds.Max.Y + Clearance - eye.Y) * Maths.Saturate(1 - beside / Ramp));
        }

        return rise;
    }
}
