/*
 * Each frame, unless the agent is disabled or awaits a path, MuckAbout sends a standing agent to a
 * point from RandomTargetPoint, and the mover then gets a share of the velocity the agent wants.
 */
using Lumo.Engine.Navigation;

/// <summary>Makes a pedestrian wander from one random point of the walkable mesh to the next.</summary>
public class AICharacterControl : Component
{
    /// <summary>The share of the agent's velocity that the mover is given.</summary>
    public const float VelocityShare = 0.5f;

    const float StandingSpeed = 0.1f;

    Vector3 _minBoundsPoint, _maxBoundsPoint;
    /// <summary>
    /// Negative until the first RandomTargetPoint has measured the mesh; the bounds are then kept
    /// for later draws.
    /// </summary>
    float _boundsSize = -1;

    public WalkAgent Agent { get; set; } = null!;

    public HumanoidMover Character { get; set; } = null!;

    public virtual void MuckAbout()
    {
        if (Agent.WantedVelocity.Length() < StandingSpeed && Agent.IsOnMesh)
        {
            var target = RandomTargetPoint();
            // NaN and infinity fail this test, as does a point within 0.00001 of the origin.
            if (target.LengthSquared() is >= 1e-10f and < float.PositiveInfinity)
            {
                Agent.HeadFor(target);
            }
        }
    }

    public Vector3 RandomTargetPoint()
    {
        var mesh = World.Get<WalkGround>().Mesh;
        if (_boundsSize < 0)
        {
            var bounds = Bounds.Empty;
            foreach (var corner in mesh.Triangles)
            {
                bounds = bounds.Including(corner);
            }

            (_minBoundsPoint, _maxBoundsPoint, _boundsSize) = (bounds.Min, bounds.Max, bounds.Size.Length());
        }

        var shares = new Vector3(Chance.Fraction, Chance.Fraction, Chance.Fraction);
        // Each axis has its own share: between 0 and 100, a share of 0.25 gives 25. The point may
        // lie off the mesh, so Sample searches as far as the box's diagonal.
        var drawn = Vector3.Lerp(_minBoundsPoint, _maxBoundsPoint, shares);
        return mesh.Sample(drawn, _boundsSize, out var point) ? point : Owner.Position;
    }

    protected override void OnStart() => (Agent, Character) = (Owner.FindBelow<WalkAgent>()!, Owner.Get<HumanoidMover>());

    protected override void OnFrame()
    {
        if (!Agent.Enabled || Agent.AwaitsPath)
        {
            return;
        }

        MuckAbout();
        Character.Move(Agent.MetresLeft > Agent.ArrivalRadius ? Agent.WantedVelocity * VelocityShare : Vector3.Zero);
    }
}
