namespace Lumo.Content.Screens;

/// <summary>Keeps an icon just before a centred label's text, however that changes.</summary>
sealed class LeadingIcon : Component
{
    public required Label Label;
    public float Gap;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame() =>
        this.Rect.Position = new Vector2(-(MathF.Min(Label.NeededWidth, Label.Rect.Area.Width) + Gap) / 2, 0);
}
