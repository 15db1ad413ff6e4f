namespace Lumo.Game.Vehicles;

/// <summary>Rolls a car that has come to lie on its side or roof back onto its wheels.</summary>
public sealed class CarRighting : Component
{
    const float PatienceSeconds = 1.5f;

    /// <summary>In rad/s.</summary>
    const float RollSpeed = 2.5f;

    /// <summary>In m/s: a faster car is still tumbling.</summary>
    const float RestingSpeed = 2;

    /// <summary>The height of the car's up direction above which it falls onto its wheels by itself.</summary>
    const float Upright = 0.75f;

    Body body = null!;
    float secondsOverturned;

    protected override void OnWake() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (Owner.Up.Y > Upright)
        {
            secondsOverturned = 0;
        }
        else if (secondsOverturned > PatienceSeconds)
        {
            var axis = Owner.Up.Y < 0 ? Owner.Forward * (Owner.Right.Y > 0 ? -1 : 1) : Vector3.Cross(Owner.Up, Vector3.Up).Unit();
            body.AngularVelocity = axis * RollSpeed;
        }
        else if (body.Velocity.Length() < RestingSpeed)
        {
            secondsOverturned += Clock.Step;
        }
    }
}
