namespace Lumo.Engine.Timing;

/// <summary>What a routine yields or a task awaits. All but <see cref="EndOfFrame"/> last into the next frame.</summary>
public readonly struct Wait
{
    // Sums of sixtieths fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    Wait(Func<bool>? condition) => (Since, Condition) = (Clock.Frame, condition);

    public static Wait NextFrame => new(null);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(null) { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal CancellationToken Cancellation { get; private init; }

    internal bool IsOver => Cancellation.IsCancellationRequested || (HasTimePassed && (Condition?.Invoke() ?? true));

    bool HasTimePassed => Clock.Frame > Since && Clock.State.Now >= GameTime && Clock.State.RealNow >= RealTime;

    long Since { get; }

    Func<bool>? Condition { get; }

    double GameTime { get; init; }

    double RealTime { get; init; }

    public static Wait Seconds(float seconds) => new(null) { GameTime = Clock.State.Now + seconds - Tolerance };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(null) { RealTime = Clock.State.RealNow + seconds - Tolerance };

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Until the task has ended, well or not. This is how work on another thread gets back to the main one.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>When awaited, throws <see cref="OperationCanceledException"/> once the token has been cancelled.</summary>
    public Wait Unless(CancellationToken cancelled) => this with { Cancellation = cancelled };

    public WaitAwaiter GetAwaiter() => new(this);

    /// <summary>Makes the call on the main thread once the wait is over, whatever becomes of the caller meanwhile.</summary>
    public void Then(Action call) => Runtime.Current.Scheduler.Resume(this, call);
}
