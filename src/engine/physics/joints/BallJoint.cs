using Jitter2.Dynamics.Constraints;

namespace Lumo.Engine.Physics;

/// <summary>A joint like a shoulder or a hip.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How far the axis may swing in any direction, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the body may turn about the axis either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20;

    private protected override void Limit(Vector3 worldAxis)
    {
        Constrain<ConeLimit>().Initialize(worldAxis, AngularLimit.FromDegree(0, SwingLimit));
        Constrain<TwistAngle>().Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
