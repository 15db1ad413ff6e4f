/*
 * Runs one layer's state machine for an animator, which calls Play on its layers bottom first,
 * passing the same result through them. Each call takes at most one transition, advances the
 * phase, samples the motion, mixes in any fade and blends the outcome into the result by weight.
 */
namespace Lumo.Engine.Animation;

/// <summary>One animator's progress through one layer.</summary>
sealed class LayerPlayer(AnimationLayer layer, int joints)
{
    readonly Pose pose = new(joints);

    // A fade starts from the pose last shown, so that one fade can interrupt another without a jump.
    readonly Pose fadeStart = new(joints);
    float fadeLength;
    float fadeLeft;
    float phase;

    public float Weight { get; set; } = layer.Weight;

    public string Name => layer.Name;

    public MotionState State { get; private set; } = layer.Start;

    /// <summary>Moves on in time and lays this layer over <paramref name="result"/>.</summary>
    public void Play(Animator animator, float seconds, Pose result, Pose scratch)
    {
        TakeTransition(animator);
        if (State.Motion is { } motion)
        {
            Advance(animator, motion, seconds);
            motion.Sample(animator, phase, pose, scratch);
        }
        else
        {
            // Copying what lies below makes the final blend change nothing, yet still gives fades
            // a pose to work with.
            pose.CopyFrom(result);
        }

        fadeLeft -= seconds;
        // A fade of 0 seconds never gets past this test, so nothing is divided by zero.
        if (fadeLeft > 0)
        {
            pose.BlendTowards(fadeStart, Maths.Smooth(fadeLeft / fadeLength));
        }

        if (Weight > 0)
        {
            result.BlendTowards(pose, Weight);
        }
    }

    void TakeTransition(Animator animator)
    {
        foreach (var (next, fade, when) in State.Transitions)
        {
            // Without a condition, the wait is for phase 1, which a looping motion never shows
            // here because Advance wraps it.
            if (when is null ? phase < 1 : !when(animator))
            {
                continue;
            }

            State = next;
            phase = 0;
            // Must come before Play samples the new state, while pose still holds the last one
            // shown, part-faded or not.
            fadeStart.CopyFrom(pose);
            fadeLength = fadeLeft = fade;
            return;
        }
    }

    void Advance(Animator animator, Motion motion, float seconds)
    {
        var from = phase;
        phase += motion.Rate(animator) * seconds;
        if (!motion.Loops)
        {
            phase = MathF.Min(phase, 1);
        }

        // A layer at weight 0 keeps time but announces nothing.
        if (Weight > 0)
        {
            motion.RaiseEvents(animator, from, phase);
        }

        if (!motion.Loops || phase < 1)
        {
            return;
        }

        // From 0.9, a step of 0.3 raises events from 0.9 to the end, wraps to 0.2, then raises
        // those from 0 to 0.2.
        phase %= 1;
        if (Weight > 0)
        {
            motion.RaiseEvents(animator, 0, phase);
        }
    }
}
