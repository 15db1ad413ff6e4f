namespace Lumo.Kits.Cameras;

/// <summary>The arm between the pivot and the camera. A wall shortens it at once, and it grows back gently.</summary>
sealed class CameraBoom
{
    // Wider than the camera's near plane, and narrower than a walker, so that a sweep never starts inside a wall.
    const float Radius = 0.27f;
    const float GrowthRate = 4;
    const int MostSkips = 4;

    // In m/s: slower than this, a body stands in the way as a wall does.
    const float Resting = 0.5f;

    // The next sweep starts this far inside what it skips, and so ignores it.
    const float SkipDepth = 0.02f;

    float share = 1;

    /// <summary>
    /// How far the way is free of scenery and of what stands still, such as a parked glider's sail. Poles and moving things
    /// don't count: the view would jerk as each passed. Nor does the body of what the camera follows.
    /// </summary>
    public static float Clear(Vector3 from, Vector3 direction, float length, Body? own = null)
    {
        var passed = 0f;
        for (var skips = 0; passed < length; skips++)
        {
            var start = from + direction * passed;
            if (!PhysicsWorld.Sweep(start, Radius, direction, length - passed, out var hit, triggers: false, ignore: own))
            {
                break;
            }

            if (skips == MostSkips || Blocks(hit.Collider))
            {
                return passed + hit.Distance;
            }

            passed += hit.Distance + SkipDepth;
        }

        return length;
    }

    public void Reset() => share = 1;

    /// <summary>The metres of <paramref name="length"/> that the arm has in this frame.</summary>
    public float Extend(Vector3 pivot, Vector3 direction, float length, Body? own)
    {
        var grown = Maths.Mix(share, 1, Maths.Decay(GrowthRate, Clock.Step));
        share = MathF.Min(grown, Clear(pivot, direction, length, own) / length);
        return share * length;
    }

    /// <summary>Slow enough to stand in the way as a wall does.</summary>
    public static bool StandsStill(Body body) => body.Velocity.LengthSquared() < Resting * Resting;

    static bool Blocks(Collider collider) => collider.Body is { } body
        ? StandsStill(body) && Sightline.IsWide(collider)
        : Sightline.IsScenery(collider);
}
