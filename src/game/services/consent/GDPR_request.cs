/// <summary>Runs the advertisement network's consent flow, once an installation. The game reads nothing of its outcome.</summary>
public sealed class GDPR_request : Component
{
    const string ViewedKey = "ConsentFormViewed";

    public required IAdConsent consent;

    public void LoadConsentForm() => consent.LoadForm(OnLoadConsentForm);

    public void OnConsentInfoUpdated(string? error)
    {
        // Stops here without a word when the network has no form to offer; an error is logged
        // first.
        if (Succeeded(error) && consent.HasForm)
        {
            LoadConsentForm();
        }
    }

    /// <summary>
    /// Shows the form only while consent is required. OnShowForm then loads it again, so the round
    /// repeats until consent is no longer required, a step fails or no form comes.
    /// </summary>
    public void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (Succeeded(error) && consent.IsRequired)
        {
            form?.Show(OnShowForm);
        }
    }

    public void OnShowForm(string? error)
    {
        if (Succeeded(error))
        {
            LoadConsentForm();
        }
    }

    protected override void OnStart()
    {
        if (!Preferences.Has(ViewedKey))
        {
            consent.Update(underAge: false, OnConsentInfoUpdated);
            // Written as soon as the update has been asked for, whatever its outcome, so later
            // starts skip the flow.
            Preferences.Write(ViewedKey, 1);
        }
    }

    /// <summary>
    /// A null error means success; anything else is logged here, so callers need only stop.
    /// </summary>
    static bool Succeeded(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
        }

        return error is null;
    }
}
