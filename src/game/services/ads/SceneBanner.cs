namespace Lumo.Game.Services;

/// <summary>Shows the banner for as long as its scene lasts.</summary>
public sealed class SceneBanner : Component
{
    // After the manager's own start, which replaces any banner.
    protected override int CallOrder => 1;

    protected override void OnStart() => AdManager.Instance?.ShowBannerAd();

    protected override void OnDestroyed() => AdManager.Instance?.CloseBannerAd();
}
