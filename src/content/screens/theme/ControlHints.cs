namespace Lumo.Content.Screens;

public static class ControlHints
{
    const float Padding = 18;

    /// <summary>A strip that names controls and what they do. It lies along an edge of the screen.</summary>
    public static SceneObject Hints(this SceneObject parent, Vector2 edge, params (string Control, string Effect)[] hints)
    {
        var strip = parent.Panel("Hints", Theme.AtEdge(edge, width: 0), Image.Round);
        strip.Add(new Lineup { Hugs = true, Padding = Padding, Gap = 8 });
        foreach (var (control, effect) in hints)
        {
            strip.Cap(control);
            strip.Words(effect, TextStyle.Small with { Wrap = false }, after: 8);
        }

        return strip;
    }
}
