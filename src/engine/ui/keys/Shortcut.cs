namespace Lumo.Engine.Ui;

/// <summary>Keys and gamepad buttons, any of which presses an on-screen button.</summary>
public sealed record Shortcut(params Key[] Keys)
{
    /// <summary>For a panel's main button.</summary>
    public static readonly Shortcut Confirm = new(Key.Enter, Key.PadA);

    /// <summary>For the button that closes a panel.</summary>
    public static readonly Shortcut Cancel = new(Key.Escape, Key.PadB);

    /// <summary>The keys count only while this holds, such as while the player is in a helicopter.</summary>
    public Func<bool>? When { get; init; }

    /// <summary>A named button that is tapped whenever the button is clicked, by these keys or by the pointer.</summary>
    public string? Sends { get; init; }

    internal bool Applies => When?.Invoke() ?? true;

    public static implicit operator Shortcut(Key key) => new(key);
}
