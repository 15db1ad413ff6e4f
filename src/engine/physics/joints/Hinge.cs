using Jitter2.Dynamics.Constraints;

namespace Lumo.Engine.Physics;

/// <summary>A joint that turns about its axis alone: a door, a knee. Angles are degrees, in the sense of Euler angles.</summary>
public sealed class Hinge : Joint
{
    HingeAngle? pin;
    AngularMotor? motor;

    public float MinAngle { get; set; } = -180;

    public float MaxAngle { get; set; } = 180;

    /// <summary>In degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most that the motor gives, in N·m. With none the hinge swings freely.</summary>
    public float MotorTorque { get; set; }

    private protected override void Limit(Vector3 worldAxis)
    {
        pin = Constrain<HingeAngle>();
        pin.Initialize(worldAxis, AngularLimit.Full);
        motor = Constrain<AngularMotor>();
        motor.Initialize(worldAxis);
    }

    private protected override void Drive()
    {
        pin!.Limit = AngularLimit.FromDegree(MinAngle, MaxAngle);
        motor!.TargetVelocity = MotorSpeed * Maths.ToRadians;
        motor.MaximumTorque = MotorTorque;
    }
}
