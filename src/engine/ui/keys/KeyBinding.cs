namespace Lumo.Engine.Ui;

/// <summary>
/// Lets keys work its element through the pointer handlers, while the element shows and is usable. A key clicks as it goes
/// down and keeps the element pressed until it is let go.
/// </summary>
public sealed class KeyBinding : Component, IPointerListener
{
    public List<Shortcut> Shortcuts { get; } = [];

    /// <summary>Shows the first key on the device in use that would press the button now, and nothing while none would.</summary>
    public KeyCap? Cap { get; init; }

    /// <summary>For a control that moves the player or a vehicle: its keys rest during any <see cref="InputHold"/>.</summary>
    public bool RestsOnHold { get; set; }

    internal bool IsDown { get; private set; }

    internal bool IsUsable => !(RestsOnHold && InputHold.IsActive) && IsInteractable && Canvas.Shows(Owner);

    bool IsInteractable => Owner.Find<Control>() is not { Interactable: false };

    Pointer AsPointer
    {
        get
        {
            var centre = Placement.Find(Owner).ScreenArea.Centre;
            return new Pointer(Pointer.KeyId, centre, centre);
        }
    }

    public void OnClicked(Pointer pointer)
    {
        foreach (var shortcut in Shortcuts)
        {
            if (shortcut is { Sends: { } named, Applies: true } && IsInteractable)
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

    internal void Press(bool click)
    {
        if (!IsDown)
        {
            IsDown = true;
            PointerEvents.Down(Owner, AsPointer);
        }

        if (click)
        {
            PointerEvents.Click(Owner, AsPointer);
        }
    }

    internal void Release()
    {
        if (!IsDown)
        {
            return;
        }

        IsDown = false;
        PointerEvents.Up(Owner, AsPointer);
    }

    protected override void OnEnabled() => Runtime.Current.Interface.Bindings.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Current.Interface.Bindings.Remove(this);
        Release();
    }

    protected override void OnLateFrame()
    {
        if (Cap is not null && Canvas.Shows(Owner))
        {
            Cap.Show(KeyToShow());
        }
    }

    Key KeyToShow()
    {
        foreach (var shortcut in Shortcuts)
        {
            foreach (var key in shortcut.Applies ? shortcut.Keys : [])
            {
                if (Keys.Device == Keys.DeviceOf(key) && Runtime.Current.Interface.WouldPress(this, key))
                {
                    return key;
                }
            }
        }

        return Key.None;
    }
}
