namespace Lumo.Content.Models;

/// <summary>
/// Has a person look at someone for a moment: with the head while walking, and with the whole body while standing.
/// </summary>
sealed class Attention(HumanoidMover mover, HeadTracking head, SceneObject gaze) : Component
{
    const float Seconds = 2.5f, LookingBackSeconds = 0.6f;

    /// <summary>In degrees: someone further round is looked at over the shoulder.</summary>
    const float WidestGaze = 100;

    SceneObject? subject;
    float left;

    public static Attention AddTo(SceneObject person, Figure figure)
    {
        var gaze = person.AddChild("Gaze");
        var head = person.Add(new HeadTracking(figure, HumanSkeleton.Head, HumanSkeleton.Chest, gaze) { Enabled = false });
        return person.Add(new Attention(person.Get<HumanoidMover>(), head, gaze) { Enabled = false });
    }

    public void TurnTo(SceneObject someone) => (subject, left, Enabled, head.Enabled) = (someone, Seconds, true, true);

    protected override void OnFrame()
    {
        left -= Clock.Delta;
        var way = left > LookingBackSeconds && subject.Exists() ? (subject.Position - Owner.Position).Flat() : Vector3.Zero;
        var turn = way == Vector3.Zero ? 0 : Maths.Turn(Owner.Forward.Heading(), way.Heading());
        gaze.LocalRotation = Rotations.Yaw(Math.Clamp(turn, -WidestGaze, WidestGaze));
        mover.FacingAtRest = way;
        Enabled = left > 0 && mover.Enabled;
    }

    protected override void OnDisabled() => (left, head.Enabled, mover.FacingAtRest) = (0, false, Vector3.Zero);
}
