namespace Lumo.Engine.Ui;

/// <summary>
/// While the frontmost of these shows, only the buttons below it get keys, and input is held as by an <see cref="InputHold"/>.
/// To keep the pointer from what lies behind as well, give it an image that blocks the pointer.
/// </summary>
public sealed class Modal : Component
{
    public static bool IsOpen => Runtime.Current.Interface.TopModal is not null;

    /// <summary>Keys that still reach the buttons behind, such as the settings' key for a panel that can't be closed.</summary>
    public Key[] LetsThrough { get; set; } = [];

    protected override void OnEnabled()
    {
        Runtime.Current.Interface.Modals.Add(this);
        Log.Debug($"Opened \"{Owner.Name}\".");
    }

    protected override void OnDisabled() => Runtime.Current.Interface.Modals.Remove(this);
}
