/*
 * Holds the named axes and passes on-screen taps through three lists, one step a frame. An axis
 * works out its raw value from its sources whenever it is read, while its smoothed value moves
 * only in BeginFrame. That must run once a frame, after the keys and sticks are up to date.
 */
namespace Lumo.Engine.Input;

/// <summary>The state behind <see cref="NamedInput"/>: what on-screen controls feed in, and the axes' smoothing.</summary>
sealed class NamedControls(InputMap map)
{
    const float SmoothingPerSecond = 5;

    /// <summary>
    /// Built once: an axis added to the map later isn't seen, whereas buttons are looked up at each
    /// call.
    /// </summary>
    readonly Dictionary<string, Axis> axes = map.Axes.ToDictionary(entry => entry.Key, entry => new Axis(entry.Value));
    readonly List<string> queuedTaps = [];

    public List<string> Taps { get; } = [];

    public List<string> EndedTaps { get; } = [];

    public Key[] KeysOf(string button) => map.Buttons.TryGetValue(button, out var keys) ? keys : [];

    /// <summary>The keys that answer to the button now only because their test holds.</summary>
    public Key[] KeysNowOf(string button) =>
        map.ButtonsWhile.TryGetValue(button, out var sometimes) && sometimes.Holds() ? sometimes.Keys : [];

    public Axis? AxisOf(string name) => axes.GetValueOrDefault(name);

    public void Tap(string button) => queuedTaps.Add(button);

    public void BeginFrame()
    {
        // Oldest list first, or a tap would skip a stage. One queued in frame 1 is held in frame 2
        // and ended in frame 3.
        EndedTaps.Clear();
        EndedTaps.AddRange(Taps);
        Taps.Clear();
        Taps.AddRange(queuedTaps);
        queuedTaps.Clear();
        foreach (var axis in axes.Values)
        {
            axis.Smooth();
        }
    }

    public sealed class Axis(AxisBinding binding)
    {
        float smoothed;

        public float Fed { get; set; }

        public float Raw => binding.Motion?.Invoke() ?? (InputHold.IsActive ? 0 : Position);

        public float Smoothed => binding.Motion?.Invoke() ?? smoothed;

        /// <summary>
        /// Opposite keys cancel out to 0; a key and a stick at 0.6 make 1.6, cut to 1.
        /// </summary>
        float Position => Math.Clamp(Fed + AnyHeld(binding.Positive) - AnyHeld(binding.Negative) + Tilt, -1, 1);

        float Tilt => binding.Stick is { } stick ? Gamepad.Axis(stick) : 0;

        public void Smooth() => smoothed = Maths.Approach(smoothed, Raw, SmoothingPerSecond * Clock.Step);

        static float AnyHeld(Key[] keys) => Array.Exists(keys, Keys.IsHeld) ? 1 : 0;
    }
}
