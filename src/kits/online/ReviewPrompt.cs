namespace Lumo.Kits.Online;

/// <summary>Asks for a review with a panel that offers the configured page.</summary>
/// <param name="panel">Inactive; each of its buttons closes it.</param>
public sealed class ReviewPrompt(string page, SceneObject panel)
{
    public bool IsOpen => panel.Active;

    /// <summary>False when there is no page to offer.</summary>
    public bool TryOpen()
    {
        panel.Active = page != "";
        return IsOpen;
    }
}
