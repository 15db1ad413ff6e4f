/// <summary>Asks a new player to accept the terms, and whether advertisements may be personalised.</summary>
public sealed class GDPRController : Component
{
    /// <summary>
    /// Names the toggle in the dialog and is also the key under which its answer is read back, so
    /// both must use this constant.
    /// </summary>
    public const string ADS_PERSONALIZATION_CONSENT = "Ads";

    static readonly ToggleSection Personalisation = new(
        ADS_PERSONALIZATION_CONSENT,
        "Ads Personalization",
        "When enabled, you'll see ads that are more relevant to you. Otherwise, you will still receive ads, but they will no "
            + "longer be tailored toward you.",
        OnByDefault: true);

    static readonly ButtonSection CollectedData = new(
        "Ostrel Analytics",
        "The collected data allows us to optimize the gameplay and update the game with new enjoyable content. You can see "
            + "your collected data or change your settings from the dashboard.",
        "Open Analytics Dashboard");

    public required IConsentDialogs dialogs;

    /// <summary>Raised each time the consent dialog has closed.</summary>
    public Action? onAnswered;

    /// <summary>
    /// First step for a new player: closing the terms leads to TermsOfServiceDialogClosed, which
    /// opens the choices. Does nothing while a dialog is visible.
    /// </summary>
    public void ShowGDPRDialogue()
    {
        if (!dialogs.IsVisible)
        {
            dialogs.ShowTerms(ServiceSettings.Current.Privacy, ServiceSettings.Current.Privacy, TermsOfServiceDialogClosed);
        }
    }

    /// <summary>
    /// Opens the choices without the terms, and starts a routine because the answer comes many
    /// frames later.
    /// </summary>
    public void ShowGDPRConsentDialog() => Run(ShowGDPRConsentDialogAndWait());

    public void TermsOfServiceDialogClosed()
    {
        Log.Debug("Accepted Terms of Service");
        ShowGDPRConsentDialog();
    }

    public IEnumerator<Wait> ShowGDPRConsentDialogAndWait()
    {
        var pages = ServiceSettings.Current;
        dialogs.ShowChoices(
            Personalisation,
            CollectedData,
            new PolicyLink("Advertisement privacy", pages.AdPrivacy),
            new PolicyLink("Analytics privacy", pages.AnalyticsPrivacy),
            new PolicyLink("Our privacy policy", pages.Privacy));
        // ShowChoices returns at once, so the answer may be read only after the dialog has gone.
        yield return Wait.Until(() => !dialogs.IsVisible);

        // Only a clear Yes allows personalised advertisements; any other state is stored as a
        // refusal. Without a manager the answer is not passed on, but onAnswered is still raised.
        AdManager.Instance?.UserAdsConsent(Consent.StateOf(ADS_PERSONALIZATION_CONSENT) == ConsentState.Yes);
        onAnswered?.Invoke();
    }

    protected override void OnStart()
    {
        Log.Debug("Terms of Service has been accepted: " + Consent.TermsAccepted);
        Log.Debug("Ads personalization consent state: " + Consent.StateOf(ADS_PERSONALIZATION_CONSENT));
        Log.Debug("Is user possibly located in the EEA: " + Consent.MayBeInEea);
        // Asks only in the first scene of the configured list, and only until the terms are
        // accepted. Other scenes with this component just log the three states.
        if (!Consent.TermsAccepted && SceneFlow.CurrentName == Runtime.Current.Options.Scenes.Scenes[0].Name)
        {
            ShowGDPRDialogue();
        }
    }
}
