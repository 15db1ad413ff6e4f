namespace Lumo.Kits.Cameras;

/// <summary>
/// A boom pulled in short leaves the camera over what it follows, and would put it inside a vehicle; a boom stopped by a parked
/// one leaves it against that vehicle's side, whose looks stand out beyond its shape. It rises above instead, and looks down. A
/// walker fades as the camera comes close (<see cref="FadesBeforeTheLens"/>), and the camera rises over one only when what
/// stands behind leaves it no room.
/// </summary>
static class Overhead
{
    // In metres: above the body's top, and beside it over which the rise fades out.
    const float Clearance = 0.8f, Ramp = 1;

    static readonly List<Collider> Nearby = [];

    /// <summary>
    /// How far the eye should rise to clear its own body, if it has one, and any that stands still, unless the pivot lies under
    /// that one, as under a glider's wing, which would then hide it.
    /// </summary>
    public static float Rise(Vector3 eye, Body? own, Vector3 pivot)
    {
        PhysicsWorld.Overlap(eye, Ramp, Nearby, triggers: false);
        var rise = 0f;
        foreach (var collider in Nearby)
        {
            var bounds = collider.Bounds;
            if (collider.Body is not { } body || !Sightline.IsWide(collider)
                || (body != own && (!CameraBoom.StandsStill(body) || IsOver(bounds, pivot))))
            {
                continue;
            }

            var beside = Vector2.Distance(
                new Vector2(eye.X, eye.Z),
                Vector2.Clamp(
                    new Vector2(eye.X, eye.Z), new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z)));
            rise = MathF.Max(rise, (bounds.Max.Y + Clearance - eye.Y) * Maths.Saturate(1 - beside / Ramp));
        }

        return rise;
    }

    static bool IsOver(Bounds bounds, Vector3 point) =>
        point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z;
}
