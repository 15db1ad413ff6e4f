using Core;

public enum CarDriveType { FrontWheelDrive, RearWheelDrive, FourWheelDrive }

public enum SpeedType { MPH, KPH }

/// <summary>Makes a car drive: each <see cref="Move"/> steers, drives and brakes its wheels for one physics step.</summary>
public sealed partial class CarController : Component
{
    public const float MphPerMetreASecond = 2.2369363f;
    public const int NoOfGears = 5;

    const float KphPerMetreASecond = 3.6f;
    const float LockAtTopSpeed = 0.5f;
    const float TyreStiffness = 2;
    const float FrontHandbrakeTorque = 600_000;
    const float RearHandbrakeTorque = 6_000_000;
    const float m_MaxHandbrakeTorque = float.MaxValue;

    /// <summary>In degrees a step. More is a spin or a teleport, which the velocity doesn't follow.</summary>
    const float GreatestHelpedTurn = 15;

    /// <summary>Above this many mph, and within <see cref="AheadAngle"/> of its heading, a car doesn't reverse.</summary>
    const float ReversingSpeed = 5;

    const float AheadAngle = 50;

    /// <summary>In N·m a step for each driven wheel, at full traction control.</summary>
    const float TractionStep = 10;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;

    /// <summary>The two front wheels, then the two rear ones. The meshes and the effects are in the same order.</summary>
    public required Wheel[] m_WheelColliders;

    public required SceneObject[] m_WheelMeshes;
    public required WheelEffects[] m_WheelEffects;
    public required SceneObject m_CenterOfMass;
    public float m_MaximumSteerAngle;

    /// <summary>The share of each change of heading that the velocity follows at once.</summary>
    public float m_SteerHelper;

    /// <summary>0 to 1: how fast torque is cut on wheelspin and given back.</summary>
    public float m_TractionControl;

    public float m_ReverseTorque;
    public SpeedType m_SpeedType;
    public float m_FullTorqueOverAllWheels;

    /// <summary>In newtons for each m/s.</summary>
    public float m_Downforce = 200;

    public float m_Topspeed = 200;
    public float m_RevRangeBoundary = 1;
    public float m_SlipLimit;

    /// <summary>A hover car's slides leave no smoke and make no sound.</summary>
    public bool iFlyingVehicle;

    readonly Gearbox gearbox = new();
    Body body = null!;
    float oldHeading;
    float currentTorque;

    /// <summary>In mph, whatever <see cref="m_SpeedType"/> is.</summary>
    public float CurrentSpeed => body.Velocity.Length() * MphPerMetreASecond;

    public float MaxSpeed => m_Topspeed;

    public float CurrentSteerAngle { get; private set; }

    public float Revs => gearbox.Revs;

    public float AccelInput { get; private set; }

    public float BrakeInput { get; private set; }

    float SpeedCap => m_Topspeed / (m_SpeedType == SpeedType.MPH ? MphPerMetreASecond : KphPerMetreASecond);

    /// <param name="footbrake">Only negative values count. It reverses a slow car; stopping is the handbrake's work.</param>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        for (var i = 0; i < m_WheelColliders.Length; i++)
        {
            m_WheelMeshes[i].Place = new Place(m_WheelColliders[i].Position, m_WheelColliders[i].Rotation);
        }

        AccelInput = Maths.Saturate(accel);
        BrakeInput = Maths.Saturate(-footbrake);

        Steer(Math.Clamp(steering, -1, 1));
        ApplyDrive();
        body.Velocity = body.Velocity.Limited(SpeedCap);
        ApplyBrakes(Maths.Saturate(handbrake));
        gearbox.Turn(CurrentSpeed / m_Topspeed, m_RevRangeBoundary);
        body.AddForce(-Owner.Up * (m_Downforce * body.Velocity.Length()));
        ShowSlip();
        ControlTraction();
    }

    protected override void OnWake() => body = Owner.Get<Body>();

    protected override void OnEnabled() => AssignAllUpgrades();

    protected override void OnStart()
    {
        body.CentreOfMass = m_CenterOfMass.LocalPosition;
        currentTorque = (1 - m_TractionControl) * m_FullTorqueOverAllWheels;
        foreach (var wheel in m_WheelColliders)
        {
            wheel.ForwardStiffness = wheel.SidewaysStiffness = TyreStiffness;
        }
    }

    static bool IsFront(int wheel) => wheel < 2;

    bool IsDriven(int wheel) =>
        m_CarDriveType == CarDriveType.FourWheelDrive || IsFront(wheel) == (m_CarDriveType == CarDriveType.FrontWheelDrive);

    void Steer(float steering)
    {
        CurrentSteerAngle = steering * m_MaximumSteerAngle * Maths.Mix(1, LockAtTopSpeed, CurrentSpeed / m_Topspeed);
        m_WheelColliders[0].SteerAngle = m_WheelColliders[1].SteerAngle = CurrentSteerAngle;
        if (!Array.TrueForAll(m_WheelColliders, static wheel => wheel.IsGrounded))
        {
            return;
        }

        var heading = Owner.Rotation.Heading();
        var turn = Maths.Turn(oldHeading, heading);
        if (MathF.Abs(turn) < GreatestHelpedTurn)
        {
            body.Velocity = Rotations.Yaw(turn * m_SteerHelper).Apply(body.Velocity);
        }

        oldHeading = heading;
    }

    void ApplyDrive()
    {
        var movesAhead = CurrentSpeed > ReversingSpeed && Owner.Forward.AngleTo(body.Velocity) < AheadAngle;
        var reverses = BrakeInput > 0 && !movesAhead;
        var drive = AccelInput * currentTorque / (m_CarDriveType == CarDriveType.FourWheelDrive ? 4 : 2);
        for (var i = 0; i < m_WheelColliders.Length; i++)
        {
            m_WheelColliders[i].MotorTorque = reverses ? -m_ReverseTorque * BrakeInput : IsDriven(i) ? drive : 0;
        }
    }

    void ApplyBrakes(float handbrake)
    {
        var (front, rear) = MobileInputButtons.HandbrakeButton.OrNull() is { pressing: true }
            ? (FrontHandbrakeTorque, RearHandbrakeTorque)
            : (0, handbrake * m_MaxHandbrakeTorque);
        for (var i = 0; i < m_WheelColliders.Length; i++)
        {
            m_WheelColliders[i].BrakeTorque = IsFront(i) ? front : rear;
        }
    }

    void ShowSlip()
    {
        for (var i = 0; i < m_WheelColliders.Length; i++)
        {
            var (contact, effects) = (m_WheelColliders[i].Contact, m_WheelEffects[i]);
            if (MathF.Max(MathF.Abs(contact.ForwardSlip), MathF.Abs(contact.SidewaysSlip)) < m_SlipLimit)
            {
                effects.StopSkidSound();
                effects.EndSkidTrail();
            }
            else if (!iFlyingVehicle)
            {
                effects.EmitTyreSmoke();
                if (!Array.Exists(m_WheelEffects, static other => other.IsSkidSoundPlaying))
                {
                    effects.PlaySkidSound();
                }
            }
        }
    }

    void ControlTraction()
    {
        var step = TractionStep * m_TractionControl;
        for (var i = 0; i < m_WheelColliders.Length; i++)
        {
            if (!IsDriven(i))
            {
                continue;
            }

            var spins = m_WheelColliders[i].Contact.ForwardSlip >= m_SlipLimit && currentTorque >= 0;
            currentTorque = spins ? currentTorque - step : MathF.Min(currentTorque + step, m_FullTorqueOverAllWheels);
        }
    }
}
