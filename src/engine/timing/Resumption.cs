using System.Collections;

namespace Lumo.Engine.Timing;

/// <summary>One wait and then one call: the steps of a resumed task. The scheduler reuses them once they have run.</summary>
sealed class Resumption : IEnumerator<Wait>
{
    Action? call;
    bool waited;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public Resumption Set(Wait wait, Action continuation)
    {
        (Current, call, waited) = (wait, continuation, false);
        return this;
    }

    public bool MoveNext()
    {
        if (waited)
        {
            // Let go of the task before calling, so that whatever it does next may reuse these steps.
            var next = call!;
            call = null;
            next();
            return false;
        }

        waited = true;
        return true;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() => call = null;
}
