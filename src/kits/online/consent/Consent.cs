namespace Lumo.Kits.Online;

public enum ConsentState { Unknown, No, Yes }

/// <summary>What the player has agreed to.</summary>
public static class Consent
{
    const string TermsKey = "Consent.Terms";

    /// <summary>The game does not look up where the player is, so it asks everybody.</summary>
    public static bool MayBeInEea => true;

    public static bool TermsAccepted => Preferences.Has(TermsKey);

    public static void AcceptTerms() => Preferences.Write(TermsKey, 1);

    public static ConsentState StateOf(string section) => (ConsentState)Preferences.ReadInt(KeyOf(section));

    public static void Answer(string section, bool agreed) =>
        Preferences.Write(KeyOf(section), (int)(agreed ? ConsentState.Yes : ConsentState.No));

    static string KeyOf(string section) => "Consent.Section." + section;
}
