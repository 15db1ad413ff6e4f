namespace Lumo.Kits.Online;

/// <summary>
/// The local network collects nothing, so its form is only a notice, and is required only of a player who left the game without
/// answering the question about advertisements.
/// </summary>
/// <param name="question">The section of that question.</param>
/// <param name="notice">An inactive panel, which <paramref name="agree"/> closes.</param>
public sealed class LocalAdConsent(string question, SceneObject notice, Button agree) : IAdConsent, IConsentForm
{
    const string Section = "AdNotice";

    public bool HasForm => notice.Exists();

    public bool IsRequired { get; private set; }

    public void Update(bool underAge, Action<string?> updated)
    {
        IsRequired = !underAge && Consent.StateOf(question) == ConsentState.Unknown
            && Consent.StateOf(Section) != ConsentState.Yes;
        updated(null);
    }

    public void LoadForm(Action<IConsentForm?, string?> loaded) => loaded(this, null);

    public void Show(Action<string?> dismissed)
    {
        agree.Clicked.RemoveAll();
        agree.Clicked.Add(() =>
        {
            Consent.Answer(Section, agreed: true);
            IsRequired = false;
            dismissed(null);
        });
        notice.Active = true;
    }
}
