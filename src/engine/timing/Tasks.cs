namespace Lumo.Engine.Timing;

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
