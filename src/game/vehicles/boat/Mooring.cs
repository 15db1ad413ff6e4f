namespace Lumo.Game.Vehicles;

/// <summary>Holds a boat at the home of its <see cref="Recovery"/>, and brings it back there when the player leaves it.</summary>
public sealed class Mooring : Component
{
    /// <summary>Metres and degrees from its berth within which the lines pull the boat in; beyond them it is put back.</summary>
    const float Reach = 2, MostAskew = 20;

    /// <summary>Per second.</summary>
    const float Pull = 3;

    protected override void OnPhysicsStep()
    {
        var boat = Owner.Get<v_boat_control>();
        if (boat.Hub?.IsRiding(boat) ?? false)
        {
            return;
        }

        var body = boat.Body;
        var berth = Owner.Get<Recovery>().home;
        var away = (berth.Position - Owner.Position).Flat();
        var askew = Maths.Turn(Owner.Rotation.Heading(), berth.Rotation.Heading());
        if (away.Length() > Reach || MathF.Abs(askew) > MostAskew)
        {
            Owner.Get<Recovery>().BringHome();
            return;
        }

        body.Velocity = away * Pull + Vector3.Up * body.Velocity.Y;
        body.AngularVelocity = body.AngularVelocity with { Y = askew * Maths.ToRadians * Pull };
    }
}
