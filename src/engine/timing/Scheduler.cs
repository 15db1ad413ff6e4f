/*
 * Each routine takes its first step inside Begin and joins the list only if it is still waiting
 * after that. Advance then resumes the routines on ordinary waits, and EndFrame those on
 * end-of-frame waits. Only EndFrame takes ended routines out, so indices hold while steps run and
 * add more.
 */
namespace Lumo.Engine.Timing;

/// <summary>Advances routines, timed calls and waiting tasks, in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    /// <summary>Resumed tasks' routines that have run out, each with its own steps, for the next tasks to take.</summary>
    readonly Stack<Routine> spare = [];

    public Routine Run(Component component, IEnumerator<Wait> steps) => Begin(new Routine(steps, component, whileLive: true));

    /// <summary>
    /// With whileLive false the timer starts even on an inactive object and outlasts deactivation;
    /// destroying the component still ends it.
    /// </summary>
    public Routine Call(Component component, float seconds, Action call, bool repeat) =>
        Begin(new Routine(Timed(seconds, call, repeat), component, whileLive: false));

    public void Resume(Wait wait, Action continuation)
    {
        var routine = spare.TryPop(out var used) ? used : new Routine(new Resumption());
        routine.Resume(wait, continuation);
        // This first step only marks the wait as begun; the continuation runs in a later pass, not
        // inside this call.
        Begin(routine);
        if (!routine.IsRunning)
        {
            spare.Push(routine);
        }
    }

    public void Advance() => ResumeAll(endOfFrame: false);

    public void EndFrame()
    {
        ResumeAll(endOfFrame: true);
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning)
            {
                routines[kept++] = routine;
            }
            else if (routine.Resumption is not null)
            {
                // Reused any earlier, while still listed, the routine would be in the list twice.
                spare.Push(routine);
            }
        }

        routines.RemoveRange(kept, routines.Count - kept);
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
        // The count is taken beforehand, so routines begun during this pass are left for a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(endOfFrame);
        }
    }
}
