namespace Lumo.Engine.Timing;

/// <summary>A sequence of steps with waits between them, advanced by the frame loop.</summary>
public sealed class Routine
{
    readonly Component? component;
    readonly int? deactivations;
    IEnumerator<Wait>? steps;

    /// <param name="component">Ends the routine by being destroyed.</param>
    /// <param name="whileLive">Whether deactivating the component's object ends it too.</param>
    internal Routine(IEnumerator<Wait> steps, Component? component, bool whileLive)
    {
        this.component = component;
        if (!whileLive || component is { Owner.IsLive: true })
        {
            this.steps = steps;
            deactivations = whileLive ? component!.Owner.Deactivations : null;
        }
    }

    public bool IsRunning => steps is not null
        && component is not { IsDestroyed: true }
        && (deactivations is null || deactivations == component!.Owner.Deactivations);

    /// <summary>Drops the remaining steps; a <c>finally</c> among them does not run.</summary>
    public void Stop() => steps = null;

    internal void Begin() => Guard.Run(static routine => routine.Step(waited: true), this);

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsRunning && steps!.Current.IsEndOfFrame == endOfFrame)
        {
            Guard.Run(static call => call.Routine.Step(call.Waited), (Routine: this, Waited: endOfFrame));
        }
    }

    void Step(bool waited)
    {
        var goesOn = false;
        try
        {
            goesOn = steps is { } current && (!(waited || current.Current.IsOver) || current.MoveNext());
        }
        finally
        {
            if (!goesOn)
            {
                Stop();
            }
        }
    }
}
