/*
 * Each method returns a tween that is already registered to play, so no call to start it is
 * needed. The function handed to the tween captures the starting value at the first step after any
 * delay, and returns a setter that works out every later value from that start. Plain values go
 * through Between and rotations through Turn, while TweenPosition has a function of its own
 * because its goal may be read late.
 */
namespace Lumo.Engine.Timing;

/// <summary>Tweens of plain values and of an object's pose.</summary>
public static class Tweens
{
    public static Tween Animate(this Entity target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Animate(this Entity target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Animate(this Entity target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Animate(this Entity target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Mix);

    /// <summary>
    /// The goal is fixed here, so Reaim changes only the starting position.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        target.TweenPosition(() => to, seconds);

    /// <summary>The goal is read at the first step, and again after <see cref="Tween.Reaim"/>.</summary>
    public static Tween TweenPosition(this SceneObject target, Func<Vector3> goal, float seconds) => new(target, seconds, () =>
    {
        // Both ends are held from here on: a goal that moves during the tween is not followed
        // until Reaim.
        var (from, to) = (target.Position, goal());
        return progress => target.Position = Vector3.Lerp(from, to, progress);
    });

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        target.Animate(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        target.Animate(() => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween TweenAngles(this SceneObject target, Vector3 angles, float seconds, Turning mode = Turning.Shortest) =>
        Turn(target, () => target.Rotation, value => target.Rotation = value, angles, seconds, mode);

    public static Tween TweenLocalAngles(
        this SceneObject target, Vector3 angles, float seconds, Turning mode = Turning.Shortest) =>
        Turn(target, () => target.LocalRotation, value => target.LocalRotation = value, angles, seconds, mode);

    static Tween Between<T>(Entity target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            // Progress can leave 0 to 1, through a back ease or an Onwards loop. Floats going from
            // 2 to 4 are at 5 for a progress of 1.5, so a second loop carries on from the first.
            return progress => set(mix(from, to, progress));
        });

    static Tween Turn(Entity target, Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float seconds, Turning mode) =>
        new(target, seconds, () =>
        {
            // The modes that turn by an amount build on this rotation itself; the other two work
            // on its angles.
            var start = get();
            var from = start.Angles();
            // From 350 to 10 this is a turn of 20, where WholeTurns would go back through 340.
            var shortest = new Vector3(Maths.Turn(from.X, angles.X), Maths.Turn(from.Y, angles.Y), Maths.Turn(from.Z, angles.Z));
            // The side on which the turn is multiplied decides the axes: on the left it is about
            // the outer ones, on the right about the object's own. Working from the start, not
            // from the current rotation, keeps steps from adding up.
            return progress => set(mode switch
            {
                Turning.AboutOuterAxes => Rotations.Euler(angles * progress) * start,
                Turning.AboutOwnAxes => start * Rotations.Euler(angles * progress),
                Turning.WholeTurns => Rotations.Euler(Vector3.Lerp(from, angles, progress)),
                _ => Rotations.Euler(from + shortest * progress),
            });
        });
}
