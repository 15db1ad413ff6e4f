public sealed partial class v_helicopter_control
{
    /// <summary>Both the strength of a turn and how quickly it builds up.</summary>
    public float TurnForce = 10;

    public float ForwardForce = 10;

    /// <summary>Degrees of pitch at full forward input.</summary>
    public float ForwardTiltForce = 20;

    /// <summary>Degrees of roll at full sideways input.</summary>
    public float TurnTiltForce = 30;

    /// <summary>The world height at which the lift has fallen to nothing.</summary>
    public float EffectiveHeight = 100;

    /// <summary>At full forward input a turn is this much, less one, times as strong as in a hover.</summary>
    public float turnTiltForcePercent = 4.2f;

    /// <summary>The smoothed stick: x to the right and y forwards, each in -1..1.</summary>
    Vector2 hMove;

    /// <summary>Degrees of roll (x) and pitch (y).</summary>
    Vector2 hTilt;

    /// <summary>Yaw torque for each kilogram.</summary>
    float hTurn;

    protected override void OnPhysicsStep()
    {
        if (isInGarage)
        {
            return;
        }

        var model = MotorSystem.HelicopterModel;
        var lift = EngineForce * (1 - Maths.Saturate(model.Owner.Position.Y / EffectiveHeight));
        var thrust = MathF.Max(0, hMove.Y * ForwardForce);
        model.AddLocalForce(new Vector3(0, lift, thrust) * model.Mass);

        var turn = Maths.Mix(hMove.X, hMove.X * (turnTiltForcePercent - MathF.Abs(hMove.Y)), hMove.Y);
        hTurn = Maths.Mix(hTurn, TurnForce * turn, Clock.Step * TurnForce);
        model.AddLocalTorque(Vector3.Up * hTurn * model.Mass);

        hTilt = Vector2.Lerp(hTilt, hMove * new Vector2(TurnTiltForce, ForwardTiltForce), Clock.Step);
        model.Owner.LocalRotation = Rotations.Euler(hTilt.Y, model.Owner.LocalRotation.Heading(), -hTilt.X);
    }

    /// <summary>The stick takes a second from rest to full, and as long back.</summary>
    void MoveStickTowards(Vector2 input) =>
        hMove = new Vector2(Maths.Approach(hMove.X, input.X, Clock.Step), Maths.Approach(hMove.Y, input.Y, Clock.Step));
}
