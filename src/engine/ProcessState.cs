namespace Lumo.Engine;

/// <summary>
/// The one place that returns static state to what a new process holds. A class with mutable statics registers from its
/// static constructor: <c>static Wallet() => ProcessState.OnReset(() => Balance = 0);</c>
/// </summary>
public static class ProcessState
{
    static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which then registers its own.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
