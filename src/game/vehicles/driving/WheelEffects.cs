namespace Lumo.Game.Vehicles;

/// <summary>What a sliding tyre leaves behind: smoke, a mark on the ground and a squeal.</summary>
public sealed class WheelEffects : Component
{
    /// <summary>In metres: a longer piece of trail would cut the corner.</summary>
    const float MarkLength = 1.2f;

    /// <summary>The effects end this long after the last smoke, as when a sliding car enters a paint shop.</summary>
    const float LingerSeconds = 0.1f;

    /// <summary>The share of the car's velocity that the smoke is dragged along with.</summary>
    const float Draught = 0.6f;

    /// <summary>In m/s.</summary>
    const float LoudestSpeed = 18;

    public required Wheel wheel;
    public required ParticleEmitter smoke;
    public required SoundSource skidSound;
    public float tyreWidth;

    SceneObject? mark;
    Vector3 markStart;
    float lastSmokeTime;

    public bool IsSkidSoundPlaying => skidSound.IsPlaying;

    /// <summary>Also lays the skid trail, until <see cref="EndSkidTrail"/>.</summary>
    public void EmitTyreSmoke()
    {
        var (contact, velocity) = (wheel.Contact, wheel.Body.Velocity);
        lastSmokeTime = Clock.Now;
        smoke.EmitAt(contact.Point + contact.Normal * (wheel.Radius / 2), velocity * Draught + Chance.Direction() / 2);
        skidSound.Volume = Maths.Mix(0.3f, 1, velocity.Length() / LoudestSpeed);

        if (!mark.Exists())
        {
            (mark, markStart) = (SkidMarks.Take(), contact.Point);
        }

        SkidMarks.Stretch(mark, markStart, contact.Point, tyreWidth);
        if (Vector3.Distance(markStart, contact.Point) > MarkLength)
        {
            (mark, markStart) = (SkidMarks.Take(), contact.Point);
        }
    }

    public void EndSkidTrail() => mark = null;

    public void PlaySkidSound() => skidSound.Play();

    public void StopSkidSound() => skidSound.Stop();

    protected override void OnFrame()
    {
        if (Clock.Now - lastSmokeTime > LingerSeconds)
        {
            EndSkidTrail();
            StopSkidSound();
        }
    }
}
