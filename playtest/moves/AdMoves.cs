namespace Lumo.Playtest;

/// <summary>What the player does with a full-screen advertisement.</summary>
public static class AdMoves
{
    /// <summary>Sits through a rewarded advertisement until it has paid.</summary>
    public static Pilot WatchAd(this Pilot pilot) => pilot.UntilAd().UntilAdGone();

    /// <summary>Closes an interstitial as soon as it allows that, or leaves a rewarded one without its reward.</summary>
    public static Pilot CloseAd(this Pilot pilot) => pilot.UntilAd()
        .Until("it can be closed", () => World.Get<AdCard>().CloseButton.Interactable).Tap(Key.Escape).UntilAdGone();

    public static Pilot UntilAd(this Pilot pilot) =>
        pilot.Until("an advertisement opens", () => World.Find<AdCard>() is not null);

    static Pilot UntilAdGone(this Pilot pilot) =>
        pilot.Until("the advertisement closes", () => World.Find<AdCard>() is null).Frames(2);
}
