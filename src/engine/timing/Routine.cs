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

    /// <summary>A resumed task's routine, which the scheduler reuses with these steps.</summary>
    internal Routine(Resumption resumption) => Resumption = resumption;

    internal Resumption? Resumption { get; }

    public bool IsRunning => steps is not null
        && component is not { IsDestroyed: true }
        && (deactivations is null || deactivations == component!.Owner.Deactivations);

    /// <summary>Drops the remaining steps; a <c>finally</c> among them does not run.</summary>
    public void Stop() => steps = null;

    internal void Resume(Wait wait, Action continuation) => steps = Resumption!.Set(wait, continuation);

    internal void Begin() => Guard.Run(static routine => routine.Advance(checksWait: false), this);

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (IsRunning && steps!.Current.IsEndOfFrame == endOfFrame)
        {
            Guard.Run(static routine => routine.Advance(checksWait: !routine.steps!.Current.IsEndOfFrame), this);
        }
    }

    /// <summary>A step or a condition that throws ends the routine.</summary>
    void Advance(bool checksWait)
    {
        var goesOn = false;
        try
        {
            var stillWaits = checksWait && !steps!.Current.IsOver;
            goesOn = stillWaits || (steps?.MoveNext() ?? false);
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
