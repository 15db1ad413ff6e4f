namespace Lumo.Kits.Traffic;

/// <summary>Watches the road ahead of one car, and finds a way round whatever stays standing in it.</summary>
sealed class Lookout(Body body, Route route, Vector2 footprint)
{
    /// <summary>In metres: the car's width is swept along the route at this height, which clears the kerbs.</summary>
    const float EyeHeight = 1.25f;

    /// <summary>In metres: the sweep is made in pieces no longer than this, to follow a turn.</summary>
    const float Stride = 9;

    /// <summary>The cosine between two strides that still lie on one straight line.</summary>
    const float Straight = 0.999999f;

    /// <summary>In metres to the right of the lane: towards the kerb first, then towards the middle of the road.</summary>
    static readonly float[] Detours = [2.6f, -3.2f];

    /// <summary>In metres that a detour lasts: enough to pass the longest vehicle.</summary>
    const float DetourLength = 18;

    float detourLeft;

    /// <summary>In metres from the bumper; infinite on a free road.</summary>
    public float Gap { get; private set; }

    /// <summary>Along the route, in m/s.</summary>
    public float ObstacleSpeed { get; private set; }

    public Collider? Obstacle { get; private set; }

    /// <summary>In metres to the right of the lane.</summary>
    public float Offset { get; private set; }

    public void Reset() => (Gap, Obstacle, Offset) = (float.PositiveInfinity, null, 0);

    /// <summary>Keeps the last look up to date as the car drives on.</summary>
    public void Advance(float speed)
    {
        Gap -= (speed - ObstacleSpeed) * Clock.Step;
        detourLeft -= speed * Clock.Step;
    }

    public void Look(float range)
    {
        if (detourLeft <= 0)
        {
            Offset = 0;
        }

        Obstacle = Sweep(body.Owner.Position, Offset, range, out var reached);
        Gap = Obstacle is null ? float.PositiveInfinity : reached + (footprint.X - footprint.Y) / 2;
        var velocity = Obstacle?.Body?.Velocity ?? Vector3.Zero;
        ObstacleSpeed = MathF.Max(0, Vector3.Dot(velocity, route.Ahead(reached).Direction));
    }

    public void TryDetour()
    {
        foreach (var offset in Detours)
        {
            var start = PointAhead(0, offset);
            if (!PhysicsWorld.Touches(start + Vector3.Up * EyeHeight, footprint.X / 2, triggers: false, ignore: body)
                && Sweep(start, offset, DetourLength, out _) is null)
            {
                (Offset, detourLeft) = (offset, DetourLength);
                return;
            }
        }
    }

    public Vector3 PointAhead(float metres, float offset)
    {
        var (point, direction) = route.Ahead(metres);
        return point + Vector3.Cross(Vector3.Up, direction) * offset;
    }

    /// <remarks>Strides along one straight piece of the route are swept as one: what is met first along a line is the same.</remarks>
    Collider? Sweep(Vector3 from, float offset, float range, out float reached)
    {
        for (reached = 0; reached < range;)
        {
            var (passed, to) = (Stride, PointAhead(reached + Stride, offset));
            while (reached + passed < range)
            {
                var further = PointAhead(reached + passed + Stride, offset);
                if (Vector3.Dot(Vector3.Normalize(to - from), Vector3.Normalize(further - to)) < Straight)
                {
                    break;
                }

                (passed, to) = (passed + Stride, further);
            }

            var (eye, length) = (from + Vector3.Up * EyeHeight, Vector3.Distance(from, to));
            if (PhysicsWorld.Sweep(eye, footprint.X / 2, to - from, length, out var hit, triggers: false, ignore: body))
            {
                reached += hit.Distance;
                return hit.Collider;
            }

            (reached, from) = (reached + passed, to);
        }

        return null;
    }
}
