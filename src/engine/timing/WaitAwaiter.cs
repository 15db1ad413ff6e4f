using System.Runtime.CompilerServices;

namespace Lumo.Engine.Timing;

/// <summary>Lets a task await a <see cref="Wait"/>. The frame loop resumes it, on the main thread.</summary>
public readonly struct WaitAwaiter(Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public void OnCompleted(Action continuation) => wait.Then(continuation);

    public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();
}
