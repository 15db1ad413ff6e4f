using SDL;

namespace Lumo.Desktop;

/// <summary>
/// The keyboard's keys that are down, by the system's codes. Several codes can stand for one of our keys (the two shifts), which
/// is held while any of them is. While the window is away the system forgets them all, and on its return it tells of no key that
/// was held all along: those found down then are held again.
/// </summary>
sealed class HeldKeys
{
    readonly Dictionary<SDL_Scancode, Key> held = [];

    /// <summary>What one code's going down or up does to our key.</summary>
    public InputEvent? Change(SDL_Scancode code, bool down)
    {
        var key = KeyCodes.Of(code);
        if (down)
        {
            held[code] = key;
        }
        else
        {
            held.Remove(code);
        }

        return Devices.Switch(key, held.ContainsValue(key));
    }

    public void Forget() => held.Clear();

    /// <param name="down">The codes that the system finds down as the window comes back.</param>
    public List<InputEvent> Resume(IEnumerable<SDL_Scancode> down)
    {
        var found = new List<InputEvent>();
        foreach (var (code, key) in down.Select(code => (code, KeyCodes.Of(code))).Where(pair => pair.Item2 != Key.None))
        {
            if (!held.ContainsValue(key))
            {
                found.Add(InputEvent.StillHeld(key));
            }

            held[code] = key;
        }

        return found;
    }
}
