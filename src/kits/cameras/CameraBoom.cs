namespace Lumo.Kits.Cameras;

/// <summary>The arm between the pivot and the camera. A wall shortens it at once, and it grows back gently.</summary>
sealed class CameraBoom
{
    // Wider than the camera's near plane, and narrower than a walker, so that a sweep never starts inside a wall.
    const float Radius = 0.27f;
    const float GrowthRate = 4;
    const int MostSkips = 4;

    // The next sweep starts this far inside what it skips, and so ignores it.
    const float SkipDepth = 0.02f;

    float share = 1;

    /// <summary>How far the way is free. Poles and moving things don't count: the view would jerk as each passes.</summary>
    public static float Clear(Vector3 from, Vector3 direction, float length)
    {
        var passed = 0f;
        for (var skips = 0; passed < length; skips++)
        {
            var start = from + direction * passed;
            if (!PhysicsWorld.Sweep(start, Radius, direction, length - passed, out var hit, triggers: false))
            {
                break;
            }

            if (skips == MostSkips || Sightline.IsScenery(hit.Collider))
            {
                return passed + hit.Distance;
            }

            passed += hit.Distance + SkipDepth;
        }

        return length;
    }

    public void Reset() => share = 1;

    /// <summary>The metres of <paramref name="length"/> that the arm has in this frame.</summary>
    public float Extend(Vector3 pivot, Vector3 direction, float length)
    {
        var grown = Maths.Mix(share, 1, Maths.Decay(GrowthRate, Clock.Step));
        share = MathF.Min(grown, Clear(pivot, direction, length) / length);
        return share * length;
    }
}
