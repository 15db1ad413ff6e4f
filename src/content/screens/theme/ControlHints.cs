namespace Lumo.Content.Screens;

public static class ControlHints
{
    const float Height = 44, CapHeight = 24, Padding = 18;

    /// <summary>A strip that names controls and what they do. It takes its own size; the spot gives only its place.</summary>
    public static SceneObject Hints(this SceneObject parent, Spot spot, params (string Control, string Effect)[] hints)
    {
        var strip = parent.Panel("Hints", spot with { Size = new Vector2(0, Height) }, Image.Round);
        strip.Add(new Lineup { Hugs = true, Padding = Padding, Gap = 8 });
        foreach (var (control, effect) in hints)
        {
            var cap = strip.Box("Control", Spot.Centred(0, CapHeight), Theme.Raised, radius: 6);
            (cap.Border, cap.BorderColor) = (1, Theme.Outline);
            cap.Rect.Size.X = cap.Owner.Text(control, Spot.Full, TextStyle.Strong with { Size = 13 }).NeededWidth + 16;
            var words = strip.Text(effect, Spot.Centred(0, CapHeight), TextStyle.Small with { Wrap = false }, Anchor.Left);
            words.Rect.Size.X = words.NeededWidth + 8;
        }

        return strip;
    }
}
