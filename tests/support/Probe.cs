/*
 * Lists engine callbacks in the order they arrive and then runs the action, if any, that a test
 * has stored for that callback.
 */
namespace Lumo.Tests;

/// <summary>Writes down its callbacks, as "name:Callback", and can act in them.</summary>
public sealed class Probe(string name = "", List<string>? shared = null) : Component
{
    /// <summary>
    /// Probes given the same list write into it together, which shows the order between objects;
    /// their names tell them apart.
    /// </summary>
    public List<string> Calls { get; } = shared ?? [];

    public Dictionary<string, Action> On { get; } = [];

    protected override void OnWake() => Note("Wake");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnStart() => Note("Start");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    void Note(string callback)
    {
        // Noted before the action runs, so callbacks that the action sets off come after it. The
        // action's key is the bare callback, without the probe's name.
        Calls.Add(name == "" ? callback : $"{name}:{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
