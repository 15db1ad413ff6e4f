namespace Lumo.Kits.Cameras;

/// <summary>The scenery that a camera keeps out of, and never looks through at what it follows.</summary>
public static class Sightline
{
    // Metres across. Narrower scenery hides nothing for long, and the view would jerk as each passed.
    const float PoleWidth = 1;

    /// <summary>Metres round the eye: the near plane's reach.</summary>
    public const float EyeRadius = 0.2f;

    const int MostSkips = 8;

    // The next ray starts this far inside what it skips, and so ignores it.
    const float SkipDepth = 0.02f;

    static readonly List<Collider> Touching = [];

    /// <summary>Fixed and solid, and wider than a pole.</summary>
    public static bool IsScenery(Collider collider) => collider.Body is null && !collider.IsTrigger && IsWide(collider);

    /// <summary>Whether scenery stands between the eye and the subject, or round the eye.</summary>
    public static bool IsBlocked(Vector3 eye, Vector3 subject)
    {
        PhysicsWorld.Overlap(eye, EyeRadius, Touching, triggers: false);
        if (Touching.Exists(IsScenery))
        {
            return true;
        }

        var (direction, length, passed) = ((subject - eye).Unit(), Vector3.Distance(eye, subject), 0f);
        for (var skips = 0; skips <= MostSkips; skips++)
        {
            if (!PhysicsWorld.Ray(eye + direction * passed, direction, length - passed, out var hit, triggers: false))
            {
                return false;
            }

            if (IsScenery(hit.Collider))
            {
                return true;
            }

            passed += hit.Distance + SkipDepth;
        }

        return false;
    }

    internal static bool IsWide(Collider collider)
    {
        var size = collider.Bounds.Size;
        return MathF.Max(size.X, size.Z) > PoleWidth;
    }
}
