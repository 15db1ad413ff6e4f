/*
 * Runs an endless routine that flies one rocket at a time: it waits for the fuse, tweens the
 * trail's object upwards, then emits stars and a flash where the climb ended. The fuse is checked
 * only between rockets, so one already climbing still bursts after the fuse stops.
 */
namespace Lumo.Game.Effects;

/// <summary>Sends up one rocket after another while its fuse emits. Each bursts in the next of its colours.</summary>
public sealed class RocketBattery : Component
{
    const float ShortestClimb = 0.45f, LongestClimb = 0.75f;

    /// <summary>Shares of the height.</summary>
    const float Scatter = 0.3f, LowestBurst = 0.7f;

    public required ParticleEmitter fuse;

    /// <summary>Its object is the rocket.</summary>
    public required ParticleEmitter trail;

    public required ParticleEmitter[] bursts;
    public required ParticleEmitter flash;
    public required SoundSource sound;
    public required SoundClip launchClip, burstClip;

    /// <summary>Metres up to the highest bursts.</summary>
    public required float height;

    int fired;

    protected override void OnEnabled() => Run(Fire());

    IEnumerator<Wait> Fire()
    {
        var lit = () => fuse.IsEmitting;
        // Starts at a random colour and then goes in order: with three bursts and a start of 2,
        // the rockets use 2, 0, 1.
        fired = Chance.Below(bursts.Length);
        while (true)
        {
            yield return Wait.Until(lit);

            // With a height of 20, bursts come 14 to 20 m up and at most 6 m aside.
            var climb = (Chance.Direction().Flat() * Scatter + Vector3.Up * Chance.Between(LowestBurst, 1)) * height;
            // The previous climb left the object at its burst point.
            trail.Owner.LocalPosition = Vector3.Zero;
            trail.Play();
            sound.PlayOnce(launchClip);
            var seconds = Chance.Between(ShortestClimb, LongestClimb);
            yield return trail.Owner.TweenLocalPosition(climb, seconds).Eased(Ease.OutQuad).End;

            trail.Stop();
            sound.PlayOnce(burstClip);
            Burst(bursts[fired++ % bursts.Length]);
            flash.EmitAt(trail.Owner.Position, Vector3.Zero);
        }
    }

    void Burst(ParticleEmitter stars)
    {
        for (var i = 0; i < stars.Style.Burst; i++)
        {
            stars.EmitAt(trail.Owner.Position, Chance.Direction() * stars.Style.Speed);
        }
    }
}
