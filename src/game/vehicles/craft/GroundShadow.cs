namespace Lumo.Game.Vehicles;

/// <summary>Keeps an aircraft's shadow on whatever lies below it, by which its pilot judges a landing.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>Metres up at which the shadow has faded away.</summary>
    const float FadeHeight = 25;

    const float Strength = 0.7f;

    /// <summary>Width and length in metres.</summary>
    public required Vector2 size;

    ContactShadow shadow = null!;

    protected override void OnStart() => shadow = Owner.AddChild("Shadow").Add(new ContactShadow { Size = size });

    protected override void OnLateFrame()
    {
        var (start, own) = (Owner.Position + Vector3.Up / 2, Owner.Find<Body>());
        shadow.Enabled = PhysicsWorld.Ray(start, Vector3.Down, FadeHeight, out var hit, triggers: false, ignore: own);
        if (shadow.Enabled)
        {
            shadow.Owner.Place = new Place(hit.Point, Owner.Rotation.Heading());
            shadow.Strength = Strength * (1 - hit.Distance / FadeHeight);
        }
    }
}
