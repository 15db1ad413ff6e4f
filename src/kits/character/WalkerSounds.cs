/*
 * On waking, ties sounds to the events of the walker, its vitals and its animator, and needs no
 * frame callback after that. Feet and voice have a source each, so the random pitch given to
 * footsteps leaves jumps and cries alone.
 */
namespace Lumo.Kits.Character;

/// <summary>The walker's footsteps, and the sounds of its jumps, landings and injuries.</summary>
public sealed class WalkerSounds : Component
{
    /// <summary>The animation event of a foot meeting the ground.</summary>
    public const string Footstep = "Footstep";

    const float PitchSpread = 0.06f, QuietStep = 0.7f;

    public required IReadOnlyList<SoundClip> Steps { get; init; }

    public required SoundClip Jump { get; init; }

    public required SoundClip Land { get; init; }

    public required SoundClip Hurt { get; init; }

    public required SoundClip Death { get; init; }

    protected override void OnWake()
    {
        var walker = Owner.Get<Walker>();
        var (feet, voice) = (Owner.Add(new SoundSource()), Owner.Add(new SoundSource()));
        walker.Jumped += () => voice.PlayOnce(Jump);
        walker.Landed += _ => feet.PlayOnce(Land);
        // Vitals stores the new health before it raises Hurt, so a fatal blow already reads as
        // dead here and plays Death in place of Hurt.
        walker.Vitals.Hurt += _ => voice.PlayOnce(walker.Vitals.IsDead ? Death : Hurt);
        Owner.Get<Animator>().Announced += name =>
        {
            if (name == Footstep && walker is { Enabled: true, IsGrounded: true })
            {
                feet.Pitch = 1 + Chance.Between(-PitchSpread, PitchSpread);
                feet.PlayOnce(Chance.Pick(Steps), walker.IsSprinting ? 1 : QuietStep);
            }
        };
    }
}
