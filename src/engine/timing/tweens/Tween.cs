namespace Lumo.Engine.Timing;

public enum Repetition
{
    FromStart,
    BackAndForth,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Onwards,
}

/// <summary>
/// A value on its way somewhere, in game time. It reads its starting value at its first step, after any delay, and ends when
/// its target is destroyed. Make one with <see cref="Tweens"/>.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    const double Tolerance = 1e-5;

    readonly Entity target;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? stepped;
    Action? completed;
    Ease ease;
    int loops = 1;
    Repetition loopType;
    float delay;
    double elapsed;
    bool ended;

    /// <param name="begin">Reads the starting value, and returns what sets the value for a progress from 0 to 1.</param>
    public Tween(Entity target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor stopped.</summary>
    public bool IsActive => !ended && !target.IsDestroyed;

    /// <summary>For a routine or a task to wait until this has completed or been stopped.</summary>
    public Wait End => Wait.Until(() => !IsActive);

    /// <summary>For punches and shakes, whose curve is their own.</summary>
    internal bool IgnoresEase { get; init; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <param name="count">How often it plays in all, or <see cref="Endless"/>; 0 plays once.</param>
    public Tween Looped(int count, Repetition type = Repetition.FromStart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween EachStep(Action callback)
    {
        stepped += callback;
        return this;
    }

    /// <summary>Called after the last loop; not when it is stopped.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it stands.</summary>
    public void Stop() => ended = true;

    /// <summary>Plays an active tween again from its first starting value, with its delay.</summary>
    public void Restart() => elapsed = 0;

    /// <summary>Plays an active tween again without its delay, reading its starting value and its goal anew.</summary>
    public void Reaim() => (elapsed, apply) = (delay, null);

    internal void Advance()
    {
        elapsed += Clock.Delta;
        if (Clock.Delta == 0 || elapsed < delay)
        {
            return;
        }

        var played = duration > 0 ? (elapsed - delay) / duration : Math.Abs(loops);
        var done = loops > 0 && played >= loops - Tolerance;
        var loop = done ? loops - 1 : (int)played;

        Apply(Progress(loop, done ? 1 : (float)(played - loop)));
        if (ended)
        {
            return;
        }

        ended = done;
        stepped?.Invoke();
        if (done)
        {
            completed?.Invoke();
        }
    }

    void Apply(float progress)
    {
        try
        {
            (apply ??= begin())(progress);
        }
        catch
        {
            // Or it would throw in every frame from now on.
            ended = true;
            throw;
        }
    }

    float Progress(int loop, float fraction)
    {
        var backwards = loopType == Repetition.BackAndForth && loop % 2 == 1;
        var progress = (IgnoresEase ? Ease.Linear : ease).At(backwards ? 1 - fraction : fraction);
        return loopType == Repetition.Onwards ? loop + progress : progress;
    }
}
