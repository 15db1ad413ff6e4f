/*
 * Both kinds of jolt end in Swing, which builds a tween that works out a row of offsets at its
 * first step and then glides from each to the next. Punches fill the row by alternating one
 * vector, shakes by turning a random direction about.
 */
namespace Lumo.Engine.Timing;

/// <summary>Tweens that swing a value about where it is, ever less, and leave it there. Vibrato is swings per second.</summary>
public static class Jolts
{
    public static Tween PunchScale(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10) =>
        Swing(target, () => target.LocalScale, value => target.LocalScale = value, seconds, vibrato,
            swing => swing % 2 == 0 ? punch : -punch);

    public static Tween ShakeScale(
        this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(target, () => target.LocalScale, value => target.LocalScale = value, seconds, strength, vibrato, randomness);

    public static Tween ShakePosition(
        this SceneObject target, float seconds, float strength, int vibrato = 10, float randomness = 90) =>
        Shake(target, () => target.LocalPosition, value => target.LocalPosition = value, seconds, strength, vibrato, randomness);

    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    static Tween Shake(
        Entity target, Func<Vector3> get, Action<Vector3> set, float seconds, float strength, int vibrato, float randomness)
    {
        var direction = Chance.Direction();
        return Swing(target, get, set, seconds, vibrato, _ =>
        {
            // Each call turns the direction left by the call before, so the order of calls
            // matters. With a randomness of 0 the swings go back and forth along one line.
            direction = Rotations.About(Chance.Direction(), Chance.Between(-randomness, randomness)).Apply(-direction);
            return direction * strength;
        });
    }

    static Tween Swing(
        Entity target, Func<Vector3> get, Action<Vector3> set, float seconds, int vibrato, Func<int, Vector3> reach)
    {
        // Two is the least that leaves an offset between the resting ends, however short the time.
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return new Tween(target, seconds, Begin) { IgnoresEase = true };

        Action<float> Begin()
        {
            var rest = get();
            // The first and last offsets stay zero, so the value starts and ends at rest. With 5
            // swings, the four between are scaled by 1, 0.8, 0.6 and 0.4.
            var offsets = new Vector3[swings + 1];
            for (var i = 1; i < swings; i++)
            {
                offsets[i] = reach(i - 1) * (1 - (i - 1f) / swings);
            }

            return progress =>
            {
                // An Onwards loop passes progress above 1; wrapping it replays the same offsets.
                var along = Maths.Wrap(progress, 1) * swings;
                // The cap keeps swing + 1 within the array should along reach swings.
                var swing = Math.Min((int)along, swings - 1);
                set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Maths.Smooth(along - swing)));
            };
        }
    }
}
