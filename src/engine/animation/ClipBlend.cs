/*
 * Mixes the two clips around a parameter's value. One phase drives both, so clips of different
 * lengths stay in step. The pair is found anew in each call, so nothing is kept here between
 * frames.
 */
namespace Lumo.Engine.Animation;

/// <summary>Looping clips laid out along one parameter, in rising order. The two nearest play in step and are mixed.</summary>
public sealed class ClipBlend(string parameter, params (float At, PoseClip Clip)[] clips) : Motion
{
    public override bool Loops => true;

    internal override float Rate(Animator animator)
    {
        var (low, high, share) = Neighbours(animator);
        // Clips of 1 and 0.5 seconds, mixed equally, pass 1.5 phases a second.
        return float.Lerp(low.Rate(animator), high.Rate(animator), share);
    }

    internal override void Sample(Animator animator, float phase, Pose into, Pose scratch)
    {
        var (low, high, share) = Neighbours(animator);
        low.Sample(animator, phase, into, scratch);
        if (share <= 0)
        {
            return;
        }

        // Scratch can serve as both arguments because a PoseClip writes only to the first.
        high.Sample(animator, phase, scratch, scratch);
        into.BlendTowards(scratch, share);
    }

    internal override void RaiseEvents(Animator animator, float from, float to)
    {
        // Only the heavier clip is heard, so matching events in both don't sound twice.
        var (low, high, share) = Neighbours(animator);
        (share < 0.5f ? low : high).RaiseEvents(animator, from, to);
    }

    (PoseClip Low, PoseClip High, float Share) Neighbours(Animator animator)
    {
        var value = animator.Number(parameter);
        var index = 0;
        // Stopping at the last pair keeps index + 1 in range, given two clips or more. With clips
        // at 0, 2 and 6, a value of 3 picks 2 and 6.
        while (index < clips.Length - 2 && clips[index + 1].At < value)
        {
            index++;
        }

        var (low, high) = (clips[index], clips[index + 1]);
        return (low.Clip, high.Clip, Maths.Progress(low.At, high.At, value));
    }
}
