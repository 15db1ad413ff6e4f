namespace Lumo.Content.Screens;

/// <summary>Outlines a button in the accent colour while it stands for the current choice.</summary>
public sealed class ChoiceMark(Button button, Func<bool> isChosen) : Component
{
    protected override void OnLateFrame()
    {
        var face = button.Face!;
        (face.Border, face.BorderColor, face.Color) = isChosen()
            ? (2, Theme.Accent, Color.Mix(Theme.Raised, Theme.Accent, 0.25f))
            : (1, Theme.Outline, Theme.Raised);
    }
}
