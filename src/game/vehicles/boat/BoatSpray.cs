namespace Lumo.Game.Vehicles;

/// <summary>Throws more spray the faster its boat goes.</summary>
public sealed class BoatSpray : Component
{
    public required ParticleEmitter[] engineSpume;

    /// <summary>Particles from each emitter for every metre travelled.</summary>
    public float density = 5;

    float owed;

    protected override void OnFrame()
    {
        owed += Owner.Get<Body>().Velocity.Flat().Length() * density * Clock.Delta;
        foreach (var emitter in engineSpume)
        {
            emitter.Emit((int)owed);
        }

        owed %= 1;
    }
}
