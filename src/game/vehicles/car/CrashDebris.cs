namespace Lumo.Game.Vehicles;

/// <summary>A burst of particles that clears itself away.</summary>
public sealed class CrashDebris : Component
{
    public float Seconds = 1.5f;

    protected override void OnStart() => After(Seconds, Owner.Destroy);
}
