namespace Lumo.Game.Vehicles;

/// <summary>Takes a craft home, with whoever is aboard, when it has come down in the sea or left the world.</summary>
public sealed class Recovery : Component
{
    const float BlackSeconds = 0.3f;

    public required Place home;

    /// <summary>Where the craft may be.</summary>
    public required Bounds range;

    public SoundSource? source;

    /// <summary>Heard at home, so by a pilot who is taken along.</summary>
    public SoundClip? splash, flight;

    public void BringHome()
    {
        var vehicle = Owner.Get<VehicleControl>();
        Owner.Place = home;
        vehicle.Body.Stop();
        if (vehicle.HoldsPlayer)
        {
            vehicle.FadeIn(BlackSeconds);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Owner.Position != Vector3.Clamp(Owner.Position, range.Min, range.Max))
        {
            source?.Play(Owner.Position.Y < range.Min.Y ? splash : flight);
            BringHome();
        }
    }
}
