using Core;

/// <summary>Turns the on-screen pedals and steering into the driven car's moves, and stops any other that rolls.</summary>
public sealed class CarUserControl : Component
{
    /// <summary>In mph.</summary>
    const float ParkedSpeed = 0.1f;

    /// <summary>In m/s. A standing car's speed is never quite zero, and a locked axle would keep it from reversing.</summary>
    const float RollingSpeed = 0.1f;

    /// <summary>Holds the car still, deaf to input.</summary>
    public bool isFrozen;

    V_CarControl carControl = null!;
    CarController car = null!;
    Body body = null!;

    float ForwardSpeed => Vector3.Dot(body.Velocity, Owner.Forward);

    /// <summary>Puts the buttons of the scene's hub, if it has one, into the registry.</summary>
    public void OnAfterDeserialize() => World.Find<vVehicleUser>()?.FillButtonRegistry();

    protected override void OnWake()
    {
        (carControl, car, body) = (Owner.Get<V_CarControl>(), Owner.Get<CarController>(), Owner.Get<Body>());
        OnAfterDeserialize();
    }

    protected override void OnPhysicsStep()
    {
        if (isFrozen || carControl.isInGarage)
        {
            return;
        }

        if (carControl.IsOperated)
        {
            Drive();
        }
        else if (car.CurrentSpeed > ParkedSpeed)
        {
            car.Move(0, 0, 0, 1);
        }
    }

    protected override void OnFrame()
    {
        carControl.reversing = ForwardSpeed < 0 && NamedInput.Axis(LeftStick.Forwards) < 0;
        if (isFrozen)
        {
            body.Stop();
        }
    }

    /// <summary>Null while the button is not pressed.</summary>
    static float? Pressure(ControlButton? button) =>
        button.OrNull() is { pressing: true } ? MobileInputButtons.GetButtonInputValue(button) : null;

    void Drive()
    {
        // Left wins over right, and the gas over the brake.
        var steering = -Pressure(MobileInputButtons.LeftButton) ?? Pressure(MobileInputButtons.RightButton) ?? 0;
        var pedal = Pressure(MobileInputButtons.GasButton) ?? -Pressure(MobileInputButtons.BrakeButton) ?? 0;
        var handbrake = pedal < 0 && ForwardSpeed > RollingSpeed ? -pedal : NamedInput.Axis(carControl.s_handbrake);
        car.Move(steering, pedal, pedal, handbrake);
    }
}
