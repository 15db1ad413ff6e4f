namespace Lumo.Kits.Online;

/// <summary>The advertisement network's own consent flow. Callbacks come on the main thread, with any error.</summary>
public interface IAdConsent
{
    bool HasForm { get; }

    bool IsRequired { get; }

    void Update(bool underAge, Action<string?> updated);

    void LoadForm(Action<IConsentForm?, string?> loaded);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
