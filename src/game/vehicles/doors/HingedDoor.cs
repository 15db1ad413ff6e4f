namespace Lumo.Game.Vehicles;

/// <summary>
/// A door that its hinge's motor swings. It is a body of its own only while it moves; shut, it is a plain part of the vehicle.
/// </summary>
/// <param name="hinge">On the door, beside its body. The door opens by turning the positive way.</param>
public sealed class HingedDoor(Hinge hinge, DoorMotor motor)
{
    const float WideOpen = 90;

    /// <summary>N·m.</summary>
    const float MotorTorque = 100;

    /// <summary>Degrees from its frame at which a closing door latches.</summary>
    const float Latch = 3;

    readonly Vector3 doorPos = hinge.Owner.LocalPosition;
    readonly Quaternion doorRot = hinge.Owner.LocalRotation;
    readonly Body body = hinge.Owner.Get<Body>();
    float secondsAsked;

    public bool JointAdded => hinge.Enabled;

    /// <summary>Degrees from closed.</summary>
    float Angle =>
        2 * MathF.Acos(Maths.Saturate(MathF.Abs(Quaternion.Dot(doorRot, hinge.Owner.LocalRotation)))) * Maths.ToDegrees;

    /// <summary>Takes the joint off and puts the door back in its frame at once.</summary>
    public void Shut()
    {
        hinge.Enabled = body.Enabled = false;
        (hinge.Owner.LocalPosition, hinge.Owner.LocalRotation) = (doorPos, doorRot);
    }

    internal void Step(bool open)
    {
        secondsAsked = open ? secondsAsked + Clock.Delta : 0;
        var opening = open && secondsAsked < motor.ClosesAfter;
        hinge.MotorSpeed = opening ? motor.OpeningSpeed : -motor.ClosingSpeed;
        if (opening && !JointAdded)
        {
            AddJoint();
        }
        else if (!opening && JointAdded && Angle < Latch)
        {
            Shut();
        }
    }

    void AddJoint()
    {
        (hinge.MinAngle, hinge.MaxAngle, hinge.MotorTorque) = (0, WideOpen, MotorTorque);
        hinge.Enabled = body.Enabled = true;

        // The vehicle may still be rolling.
        var vehicle = hinge.Connected!;
        (body.Velocity, body.AngularVelocity) = (vehicle.VelocityAt(body.WorldCentreOfMass), vehicle.AngularVelocity);
    }
}
