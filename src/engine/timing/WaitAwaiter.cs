using System.Runtime.CompilerServices;

namespace Lumo.Engine.Timing;

/// <summary>Lets a task await a <see cref="Wait"/>. The frame loop resumes it, on the main thread.</summary>
public readonly struct WaitAwaiter(Wait wait) : INotifyCompletion
{
    public bool IsCompleted => wait.Cancellation.IsCancellationRequested;

    public void OnCompleted(Action continuation) => Runtime.Current.Scheduler.Resume(wait, continuation);

    public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();
}

public static class Tasks
{
    /// <summary>Lets a task run on with nobody awaiting it. Cancellation ends it quietly; a fault counts as a callback's.</summary>
    public static void Detach(this Task task) => Runtime.Current.Scheduler.Resume(Wait.For(task), () =>
    {
        if (!task.IsCanceled)
        {
            task.GetAwaiter().GetResult();
        }
    });
}
