namespace Lumo.Kits.Character;

/// <summary>The ground that a person's capsule should rest on: its height, a kerb just ahead counted in, and its slope.</summary>
/// <param name="IsPlain">Level, fixed and without a step ahead, so it holds for a little way.</param>
readonly record struct Footing(float Height, Vector3 Normal, bool IsPlain)
{
    const float ProbeLift = 0.6f;
    const float LookAhead = 0.14f;
    const float SmallestStep = 0.03f;
    const float Level = 0.999f;

    /// <param name="reach">How far below the feet ground still counts.</param>
    /// <param name="heading">A unit vector, or zero while standing.</param>
    public static Footing? Find(Body body, Gait gait, float radius, float reach, Vector3 heading)
    {
        var feet = body.Owner.Position;
        if (!Probe(body, gait, feet, reach, out var under))
        {
            return null;
        }

        // On a slope the round end of the capsule touches beside its lowest point.
        var height = under.Point.Y + radius * (1 / under.Normal.Y - 1);
        if (heading != Vector3.Zero && Probe(body, gait, feet + heading * (radius + LookAhead), reach, out var ahead))
        {
            var step = Vector3.Dot(ahead.Point - under.Point, under.Normal);
            if (step > SmallestStep && ahead.Point.Y - feet.Y <= gait.StepHeight && ahead.Collider.Body is null)
            {
                return new Footing(ahead.Point.Y, under.Normal, IsPlain: false);
            }
        }

        return new Footing(height, under.Normal, IsPlain: under.Normal.Y > Level && under.Collider.Body is null);
    }

    /// <summary>The climb per second that keeps a level velocity on this ground.</summary>
    public float ClimbAt(Vector3 velocity) => -Vector3.Dot(Normal, velocity) / Normal.Y;

    static bool Probe(Body body, Gait gait, Vector3 feet, float reach, out RayHit hit) =>
        PhysicsWorld.Ray(feet + Vector3.Up * ProbeLift, Vector3.Down, ProbeLift + reach, out hit, triggers: false, ignore: body)
        && hit.Normal.Y >= MathF.Cos(gait.SteepestSlope * Maths.ToRadians);
}
