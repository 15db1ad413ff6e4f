namespace Lumo.Content.Screens;

/// <summary>The keys of a button, and the one cap that names a key, on a button or in a line of words.</summary>
public static class KeyCaps
{
    const string CapName = "Key cap";
    const float Height = 20, Padding = 6, Below = 3, Clearance = 11;

    /// <summary>The gap to leave under a button that has a cap, so that the cap stands clear of the next one.</summary>
    public const float GapUnder = Height / 2 + Below + Clearance;

    static readonly TextStyle Name = TextStyle.Strong with { Size = 12 };

    /// <summary>
    /// Binds keys to a button and shows the one that applies on a cap at its lower edge. The first shortcut whose condition
    /// holds is the one shown.
    /// </summary>
    public static T Keys<T>(this T button, params Shortcut[] shortcuts) where T : Component
    {
        var binding = button.Owner.Find<KeyBinding>() ?? button.Owner.Add(new KeyBinding
        {
            Cap = AddCap(button.Owner, Spot.Around(Anchor.Bottom, 0, -Below, Height, Height)),
            RestsOnHold = button is ControlButton,
        });
        binding.Shortcuts.AddRange(shortcuts);
        return button;
    }

    /// <summary>A cap in a row of words, for a control that need not be a key, such as "Wheel".</summary>
    public static void Cap(this SceneObject row, string control) => AddCap(row, Spot.Centred(0, Height)).Name(control);

    /// <summary>Moves the cap of a control that has keys from its lower edge to beside its right end.</summary>
    public static void CapAtRight(this Control control, float inset, Vector2 pivot)
    {
        var cap = control.Owner.FindChild(CapName)!.Rect;
        new Spot(Anchor.Right, Anchor.Right, pivot, new Vector2(-inset, 0), cap.Size).ApplyTo(cap);
    }

    static KeyCap AddCap(SceneObject parent, Spot spot)
    {
        var plate = parent.Box(CapName, spot, Theme.Raised, radius: 5).Outlined(1, Theme.Outline);
        return new KeyCap(plate.Rect, plate.Owner.Text("", Spot.Full, Name), Padding);
    }
}
