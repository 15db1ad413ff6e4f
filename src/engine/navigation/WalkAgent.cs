namespace Lumo.Engine.Navigation;

/// <summary>
/// Knows the way to a destination on the scene's <see cref="WalkGround"/>, and what velocity follows it round whatever stands in
/// it. It moves nothing itself. It gives up a path on which it gets no further, and forgets it when disabled.
/// </summary>
public sealed class WalkAgent : Component
{
    // In metres.
    const float CornerReach = 0.35f, MeshReach = 2, Headway = 0.5f;
    const float EyeHeight = 0.7f, ShoulderRoom = 0.32f, SightRange = 1.8f;

    const float PatienceSeconds = 6;
    const int FramesBetweenLooks = 15;

    readonly List<Vector3> path = [];
    Vector3 destination;
    Vector3 heading;
    Vector3? detour;
    bool passesOnTheRight;
    int next;
    int framesToLook;
    float beyondNext;
    float leastRemaining;
    float stuckSeconds;

    /// <summary>In m/s.</summary>
    public float Speed { get; set; } = 1;

    public float ArrivalRadius { get; init; } = 0.5f;

    /// <summary>Metres that its paths keep from corners and edges. Varying it breaks up single files.</summary>
    public float Margin { get; init; } = WalkMesh.Clearance;

    public bool AwaitsPath { get; private set; }

    /// <summary>Along the path; 0 without one.</summary>
    public float MetresLeft { get; private set; }

    public Vector3 WantedVelocity => heading * Speed;

    /// <summary>On the mesh or a step or two beside it.</summary>
    public bool IsOnMesh => World.Find<WalkGround>()?.Mesh.Sample(Owner.Position, MeshReach, out _) ?? false;

    // Before whatever reads the velocity.
    protected override int CallOrder => -10;

    public void HeadFor(Vector3 point)
    {
        destination = point;
        if (!AwaitsPath && IsRunning)
        {
            AwaitsPath = true;
            World.Get<WalkGround>().Ask(this);
        }
    }

    internal void Plan(PathFinder finder)
    {
        Forget();
        finder.Find(Owner.Position, destination, Margin, path);
        for (var i = 1; i < path.Count; i++)
        {
            beyondNext += (path[i] - path[i - 1]).Flat().Length();
        }
    }

    protected override void OnDisabled() => Forget();

    protected override void OnFrame()
    {
        if (path.Count == 0)
        {
            HeadBackToMesh();
            return;
        }

        var toCorner = FollowPath();
        if (MetresLeft <= ArrivalRadius)
        {
            ClearPath();
        }
        else if (IsStuck())
        {
            ClearPath();
        }
        else
        {
            if (--framesToLook <= 0)
            {
                (framesToLook, detour) = (FramesBetweenLooks, LookAhead(toCorner));
            }

            heading = detour ?? toCorner.Unit();
        }
    }

    Vector3 FollowPath()
    {
        var toCorner = (path[next] - Owner.Position).Flat();
        while (next < path.Count - 1 && toCorner.Length() < CornerReach)
        {
            next++;
            beyondNext -= (path[next] - path[next - 1]).Flat().Length();
            toCorner = (path[next] - Owner.Position).Flat();
        }

        MetresLeft = toCorner.Length() + beyondNext;
        return toCorner;
    }

    bool IsStuck()
    {
        if (Speed == 0 || MetresLeft < leastRemaining - Headway)
        {
            (leastRemaining, stuckSeconds) = (MetresLeft, 0);
        }

        stuckSeconds += Clock.Delta;
        return stuckSeconds > PatienceSeconds;
    }

    /// <summary>The direction that passes whatever is in the way: the nearer it is, the more along its side.</summary>
    Vector3? LookAhead(Vector3 toCorner)
    {
        var (way, range) = (toCorner.Unit(), MathF.Min(toCorner.Length(), SightRange));
        var eye = Owner.Position + Vector3.Up * EyeHeight;
        if (!PhysicsWorld.Sweep(eye, ShoulderRoom, way, range, out var hit, triggers: false, ignore: Owner.Find<Body>()))
        {
            return null;
        }

        // Met squarely it is passed on the right, so that two who meet don't both step the same way. A side once chosen
        // is kept, or the walker would dither before anything wide.
        const float LeaningRight = 0.15f;
        var right = Vector3.Cross(hit.Normal.Flat().Unit(), Vector3.Up);
        passesOnTheRight = detour is null ? Vector3.Dot(right, way) > -LeaningRight : passesOnTheRight;
        return Vector3.Lerp(passesOnTheRight ? right : -right, way, hit.Distance / SightRange).Unit();
    }

    // Pushed off the mesh, it would be given no new destination.
    void HeadBackToMesh()
    {
        if (!AwaitsPath && !IsOnMesh && World.Find<WalkGround>() is { } ground
            && ground.Mesh.Sample(Owner.Position, float.PositiveInfinity, out var nearest))
        {
            HeadFor(nearest);
        }
    }

    void Forget()
    {
        AwaitsPath = false;
        ClearPath();
    }

    void ClearPath()
    {
        path.Clear();
        (next, heading, detour, beyondNext, MetresLeft) = (0, Vector3.Zero, null, 0, 0);
        (leastRemaining, stuckSeconds) = (float.PositiveInfinity, 0);
    }
}
