namespace Lumo.Engine.Ui;

/// <summary>Gives each key to one on-screen button at most: the frontmost usable one that answers to it.</summary>
sealed class KeyRouter(InterfaceState state)
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly List<(KeyBinding Binding, Key Key)> presses = [];

    /// <summary>For each key that is down, the button that it has pressed.</summary>
    readonly KeyBinding?[] takers = new KeyBinding?[AllKeys.Length];

    bool holdsInput;

    public void Route()
    {
        var modal = state.TopModal;
        if (modal is not null && state.Focused?.Owner.IsWithin(modal.Owner) == false)
        {
            TextField.BlurUnless(null);
        }

        state.Focused?.Type();
        Hold(modal is not null || state.Focused is not null);

        // Every receiver is chosen before any acts, so that a press cannot also reach the panel that it opens or uncovers.
        presses.Clear();
        foreach (var key in AllKeys)
        {
            if (!Keys.IsHeld(key))
            {
                takers[(int)key] = null;
            }
            else if (Reaches(key, modal) && ReceiverOf(key, modal) is { } binding)
            {
                takers[(int)key] = binding;
                presses.Add((binding, key));
            }
        }

        for (var i = state.Bindings.Count - 1; i >= 0; i--)
        {
            if (state.Bindings[i].IsDown && !IsPressed(state.Bindings[i]))
            {
                state.Bindings[i].Release();
            }
        }

        foreach (var (binding, key) in presses)
        {
            // An earlier key of this frame may have opened a panel over the button, or hidden it.
            Keys.Claim(key);
            if (binding.IsRunning && IsInReach(binding, state.TopModal, key))
            {
                binding.Press(click: Keys.WentDown(key));
            }
        }
    }

    /// <summary>Whether a press of the key now would go to this button, and not to one in front, a panel or a field.</summary>
    public bool WouldPress(KeyBinding binding, Key key) =>
        Reaches(key, state.TopModal) && ReceiverOf(key, state.TopModal, evenIfClaimed: true) == binding;

    static bool IsInReach(KeyBinding binding, Modal? modal, Key key) =>
        binding.IsUsable && (modal is null || binding.Owner.IsWithin(modal.Owner) || Array.IndexOf(modal.LetsThrough, key) >= 0);

    /// <summary>A field that is being typed in keeps the keyboard, but for the keys that answer its panel.</summary>
    bool Reaches(Key key, Modal? modal) =>
        state.Focused is null || Keys.DeviceOf(key) == InputDevice.Gamepad
        || (modal is not null && key is Key.Enter or Key.Escape);

    KeyBinding? ReceiverOf(Key key, Modal? modal, bool evenIfClaimed = false)
    {
        KeyBinding? front = null;
        foreach (var binding in state.Bindings)
        {
            // A claimed key stays with the button that it pressed, also across a spell of that being hidden.
            var mayTake = evenIfClaimed || !Keys.IsClaimed(key) || binding == takers[(int)key];
            if (mayTake && binding.Answers(key) && IsInReach(binding, modal, key)
                && (front is null || Canvas.DepthOf(binding.Owner) >= Canvas.DepthOf(front.Owner)))
            {
                front = binding;
            }
        }

        return front;
    }

    bool IsPressed(KeyBinding binding)
    {
        foreach (var press in presses)
        {
            if (press.Binding == binding)
            {
                return true;
            }
        }

        return false;
    }

    void Hold(bool hold)
    {
        Runtime.Current.Input.Holds += (hold ? 1 : 0) - (holdsInput ? 1 : 0);
        holdsInput = hold;
    }
}
