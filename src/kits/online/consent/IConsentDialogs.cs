namespace Lumo.Kits.Online;

public sealed record ToggleSection(string Id, string Title, string Text, bool OnByDefault);

public sealed record ButtonSection(string Title, string Text, string ButtonLabel);

public sealed record PolicyLink(string Name, string Address);

/// <summary>The dialogs that ask for consent. They store the player's answers in <see cref="Consent"/>.</summary>
public interface IConsentDialogs
{
    bool IsVisible { get; }

    void ShowTerms(string termsAddress, string privacyAddress, Action accepted);

    void ShowChoices(ToggleSection choice, ButtonSection information, params PolicyLink[] policies);
}
