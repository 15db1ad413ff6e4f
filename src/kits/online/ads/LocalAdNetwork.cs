namespace Lumo.Kits.Online;

/// <summary>
/// Serves the game's own cards as advertisements. Like a real network it reports from another thread; it does so while the frame
/// is drawn and has finished by the frame's end, so that a run still repeats.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    readonly List<Action> reports = [];

    /// <summary>Makes a dormant card, on a root object of its own.</summary>
    public required Func<AdFormat, AdCard> BuildCard { get; init; }

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded)
    {
        var ad = new LocalFullScreenAd(this, format, unitId);
        Report(() => loaded(ad, null));
    }

    public IBannerAd CreateBanner(string unitId, bool onTop) => new LocalBannerAd(this, onTop);

    internal void Report(Action report) => reports.Add(report);

    protected override void OnLateFrame()
    {
        if (reports.Count > 0)
        {
            Run(Deliver([.. reports]));
            reports.Clear();
        }
    }

    static IEnumerator<Wait> Deliver(List<Action> batch)
    {
        var delivery = Task.Factory.StartNew(() => batch.ForEach(report => report()), TaskCreationOptions.LongRunning);
        yield return Wait.EndOfFrame;
        delivery.GetAwaiter().GetResult();
    }
}
