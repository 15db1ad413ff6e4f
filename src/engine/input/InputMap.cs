namespace Lumo.Engine.Input;

/// <summary>Which keys and sticks answer to each named button and axis.</summary>
public sealed class InputMap
{
    public Dictionary<string, Key[]> Buttons { get; } = [];

    /// <summary>Keys that answer to a button's name besides those in <see cref="Buttons"/>, but only while their test holds.</summary>
    public Dictionary<string, KeysWhile> ButtonsWhile { get; } = [];

    public Dictionary<string, AxisBinding> Axes { get; } = [];
}

/// <summary>Keys that count only in some of the game, such as while the player is on foot.</summary>
public sealed record KeysWhile(Func<bool> Holds, params Key[] Keys);

/// <summary>The sources of a named axis. Keys and stick together stay within -1..1.</summary>
public sealed record AxisBinding
{
    public Key[] Negative { get; init; } = [];

    public Key[] Positive { get; init; } = [];

    public PadAxis? Stick { get; init; }

    /// <summary>For an axis of movement, such as the mouse's: unbounded, unsmoothed, and never held back.</summary>
    public Func<float>? Motion { get; init; }
}
