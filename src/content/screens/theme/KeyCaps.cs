namespace Lumo.Content.Screens;

/// <summary>The keys of a button, and the cap that shows them.</summary>
public static class KeyCaps
{
    const string CapName = "Key cap";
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

    /// <summary>Moves the cap of a control that has keys from its lower edge to beside its right end.</summary>
    public static void CapAtRight(this Control control, float inset, Vector2 pivot)
    {
        var cap = control.Owner.FindChild(CapName)!.Rect;
        new Spot(Anchor.Right, Anchor.Right, pivot, new Vector2(-inset, 0), cap.Size).ApplyTo(cap);
    }

    static KeyCap Cap(SceneObject button)
    {
        var cap = button.Box(CapName, Spot.Around(Anchor.Bottom, 0, -3, Height, Height), Theme.SolidPanel, radius: 5)
            .Outlined(1, Theme.Outline.WithAlpha(0.4f));
        var label = cap.Owner.Text("", Spot.Full, TextStyle.Strong with { Size = 11 });
        return new KeyCap(cap.Rect, label, Padding);
    }
}
