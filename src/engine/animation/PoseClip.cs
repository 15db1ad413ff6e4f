namespace Lumo.Engine.Animation;

/// <summary>A pose, and the second of its clip at which it is struck.</summary>
public readonly record struct KeyPose(float Time, Pose Pose);

/// <summary>A name that the animator announces when its clip passes this second.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Key poses, the first at time 0, joined by a smooth curve that never overshoots them.</summary>
public sealed class PoseClip(float length, bool loops, params KeyPose[] keys) : Motion
{
    public ClipEvent[] Events { get; init; } = [];

    public override bool Loops => loops;

    internal override float Rate(Animator animator) => 1 / length;

    internal override void Sample(Animator animator, float phase, Pose into, Pose scratch)
    {
        var time = phase * length;
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
        {
            index--;
        }

        var start = keys[index].Time;
        var end = index + 1 < keys.Length ? keys[index + 1].Time : length;
        var t = end > start ? (time - start) / (end - start) : 0;
        Pose before = Key(index - 1), from = Key(index), to = Key(index + 1), after = Key(index + 2);

        for (var joint = 0; joint < into.Angles.Length; joint++)
        {
            into.Angles[joint] = Curve(before.Angles[joint], from.Angles[joint], to.Angles[joint], after.Angles[joint], t);
        }

        var rest = Curve(Rest(before), Rest(from), Rest(to), Rest(after), t);
        into.Shift = rest.AsVector3();
        into.Seated = rest.W;

        static Vector4 Rest(Pose pose) => new(pose.Shift, pose.Seated);
    }

    internal override void RaiseEvents(Animator animator, float from, float to)
    {
        foreach (var (time, name) in Events)
        {
            if (time >= from * length && time < to * length)
            {
                animator.Raise(name);
            }
        }
    }

    Pose Key(int index) => keys[loops ? (index + keys.Length) % keys.Length : Math.Clamp(index, 0, keys.Length - 1)].Pose;

    static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        Curve(before.AsVector4(), from.AsVector4(), to.AsVector4(), after.AsVector4(), t).AsVector3();

    static Vector4 Curve(Vector4 before, Vector4 from, Vector4 to, Vector4 after, float t)
    {
        var span = to - from;
        Vector4 leaving = Slope(from - before, span), arriving = Slope(span, after - to);
        return from + t * (leaving + t * (3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span)));
    }

    // The harmonic mean of two steps: flat wherever a value turns round or rests.
    static Vector4 Slope(Vector4 a, Vector4 b) =>
        (a * Vector4.Abs(b) + b * Vector4.Abs(a)) / (Vector4.Abs(a) + Vector4.Abs(b) + new Vector4(1e-6f));
}
