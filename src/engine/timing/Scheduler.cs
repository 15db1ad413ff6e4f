namespace Lumo.Engine.Timing;

/// <summary>Advances routines, timed calls and waiting tasks, in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Run(Component component, IEnumerator<Wait> steps) => Begin(new Routine(steps, component, whileLive: true));

    public Routine Call(Component component, float seconds, Action call, bool repeat) =>
        Begin(new Routine(Timed(seconds, call, repeat), component, whileLive: false));

    public void Resume(Wait wait, Action continuation) => Begin(new Routine(Once(wait, continuation), null, whileLive: false));

    public void Advance() => ResumeAll(endOfFrame: false);

    public void EndFrame()
    {
        ResumeAll(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    static IEnumerator<Wait> Timed(float seconds, Action call, bool repeat)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            Guard.Run(call);
        }
        while (repeat);
    }

    static IEnumerator<Wait> Once(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    Routine Begin(Routine routine)
    {
        routine.Begin();
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    void ResumeAll(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(endOfFrame);
        }
    }
}
