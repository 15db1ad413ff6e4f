namespace Lumo.Content.Screens;

public static class KeyCaps
{
    const float Height = 18, Padding = 6;

    /// <summary>
    /// Binds keys to a button and shows the one that applies on a cap at its lower edge. The first shortcut whose condition
    /// holds is the one shown.
    /// </summary>
    public static T Keys<T>(this T button, params Shortcut[] shortcuts) where T : Component
    {
        var binding = button.Owner.Find<KeyBinding>()
            ?? button.Owner.Add(new KeyBinding { Cap = Cap(button.Owner), RestsOnHold = button is ControlButton });
        binding.Shortcuts.AddRange(shortcuts);
        return button;
    }

    static KeyCap Cap(SceneObject button)
    {
        var cap = button.Box("Key cap", Spot.Around(Anchor.Bottom, 0, -3, Height, Height), Theme.SolidPanel, radius: 5);
        (cap.Border, cap.BorderColor) = (1, Theme.Outline with { A = 0.4f });
        var label = cap.Owner.Text("", Spot.Full, TextStyle.Strong with { Size = 11 });
        return new KeyCap(cap.Rect, label, Padding);
    }
}
