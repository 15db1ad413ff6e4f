namespace Lumo.Engine.Ui;

/// <summary>
/// Lets keys work its element through the pointer handlers, while the element shows and is usable. A key clicks as it goes
/// down and keeps the element pressed until it is let go.
/// </summary>
public sealed class KeyBinding : Component, IPointerHandler
{
    public List<Shortcut> Shortcuts { get; } = [];

    /// <summary>Shows the first key that applies, on the device that the player is using.</summary>
    public KeyCap? Cap { get; init; }

    /// <summary>For a control that moves the player or a vehicle: its keys rest during any <see cref="InputHold"/>.</summary>
    public bool RestsOnHold { get; set; }

    /// <summary>The key that keeps the element pressed.</summary>
    internal Key HeldBy { get; private set; }

    internal bool IsUsable =>
        IsRunning && !(RestsOnHold && InputHold.IsActive) && Owner.Find<Control>() is not { Interactable: false } && Canvas.Shows(Owner);

    Pointer AsPointer
    {
        get
        {
            var centre = Placement.Find(Owner).ScreenArea.Centre;
            return new Pointer(Pointer.KeyId, centre, centre);
        }
    }

    public void OnPointerClick(Pointer pointer)
    {
        foreach (var shortcut in Shortcuts)
        {
            if (shortcut is { Sends: { } named, Applies: true } && Owner.Find<Control>() is not { Interactable: false })
            {
                NamedInput.Tap(named);
            }
        }
    }

    internal bool Answers(Key key)
    {
        foreach (var shortcut in Shortcuts)
        {
            if (Array.IndexOf(shortcut.Keys, key) >= 0 && shortcut.Applies)
            {
                return true;
            }
        }

        return false;
    }

    internal void Press(Key key, bool click)
    {
        var wasPressed = HeldBy != Key.None;
        HeldBy = key;
        if (!wasPressed)
        {
            PointerEvents.Down(Owner, AsPointer);
        }

        if (click)
        {
            PointerEvents.Click(Owner, AsPointer);
        }
    }

    internal void Release()
    {
        if (HeldBy == Key.None)
        {
            return;
        }

        HeldBy = Key.None;
        PointerEvents.Up(Owner, AsPointer);
    }

    protected override void OnEnabled() => Runtime.Current.Interface.Bindings.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Current.Interface.Bindings.Remove(this);
        Release();
    }

    protected override void OnLateFrame() => Cap?.Show(KeyToShow());

    Key KeyToShow()
    {
        foreach (var shortcut in Shortcuts)
        {
            foreach (var key in shortcut.Applies ? shortcut.Keys : [])
            {
                if (Keys.Device == (key >= Key.PadA ? InputDevice.Gamepad : InputDevice.Keyboard))
                {
                    return key;
                }
            }
        }

        return Key.None;
    }
}
