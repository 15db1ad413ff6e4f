namespace TarnwickTools;

/// <summary>Writes the game's version into the label on its object.</summary>
public sealed class GameVersionVisualiser : Component
{
    const string InitialWord = "version ";

    protected override void OnEnabled() => Owner.Find<Label>()?.Text = InitialWord + App.Version;
}
