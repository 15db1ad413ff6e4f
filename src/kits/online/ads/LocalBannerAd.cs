namespace Lumo.Kits.Online;

/// <summary>Loads only where the scene has a <see cref="BannerSlot"/> at its edge, and goes with that scene.</summary>
sealed class LocalBannerAd(LocalAdNetwork network, bool onTop) : IBannerAd
{
    Button? shown;

    public event Action? Loaded, Clicked;

    public void Load(AdRequest request)
    {
        Dispose();
        if (World.Find<BannerSlot>() is { } slot && slot.OnTop == onTop)
        {
            shown = slot.BuildBanner(slot.Owner);
            shown.Clicked.Add(() => network.Report(() => Clicked?.Invoke()));
            network.Report(() => Loaded?.Invoke());
        }
    }

    public void Dispose() => shown.OrNull()?.Owner.Destroy();
}
