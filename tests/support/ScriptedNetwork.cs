/*
 * Stands in for an advertisement network: a test sets FailsLoads or FailsShows, and later ends the
 * open advertisement or clicks the banner itself. Results of loads, rewards, closings and banner
 * events go through Report, which runs them on a new thread and waits for it. Opening and failing
 * to show are raised on the caller's own thread instead.
 */
namespace Lumo.Tests;

/// <summary>An advertisement network that does what its test says, and reports it from another thread.</summary>
public sealed class ScriptedNetwork : IAdNetwork
{
    public bool FailsLoads { get; set; }

    public bool FailsShows { get; set; }

    public List<AdRequest> Requests { get; } = [];

    /// <summary>The full-screen advertisement that is open.</summary>
    public Ad? Showing { get; private set; }

    public Banner? LatestBanner { get; private set; }

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded)
    {
        Requests.Add(request);
        Report(() => loaded(FailsLoads ? null : new Ad(this), FailsLoads ? "no fill" : null));
    }

    public IBannerAd CreateBanner(string unitId, bool onTop) => LatestBanner = new Banner();

    /// <summary>
    /// Joining the thread means the callback has finished when this returns, so tests need no
    /// waiting. The caller must hold no lock that the callback takes, or neither would go on. A
    /// null report does nothing.
    /// </summary>
    static void Report(Action? report)
    {
        var thread = new Thread(() => report?.Invoke());
        thread.Start();
        thread.Join();
    }

    public sealed class Ad(ScriptedNetwork network) : IFullScreenAd
    {
        Action<AdReward>? earned;

        public event Action? Opened, Closed;

        public event Action<string>? FailedToShow;

        public bool CanShow { get; private set; } = true;

        public string Description => "scripted";

        // The caller holds its lock here, so waiting for another thread to report would never end.
        public void Show(Action<AdReward>? earned = null)
        {
            (this.earned, CanShow) = (earned, false);
            // CanShow is already false here, so a failed show uses the advertisement up just as a
            // successful one does.
            if (network.FailsShows)
            {
                FailedToShow?.Invoke("broken");
                return;
            }

            network.Showing = this;
            Opened?.Invoke();
        }

        public void End(bool rewarded)
        {
            // Cleared before the reports, so listeners find nothing open; the reward, if earned,
            // is reported before the closing.
            network.Showing = null;
            Report(rewarded ? () => earned?.Invoke(new AdReward("view", 1)) : null);
            Report(Closed);
        }

        public void Dispose() => CanShow = false;
    }

    public sealed class Banner : IBannerAd
    {
        public event Action? Loaded, Clicked;

        public bool Shows { get; private set; }

        public void Load(AdRequest request)
        {
            // Set before the report, so that listeners to Loaded already find the banner showing.
            Shows = true;
            Report(Loaded);
        }

        public void Click() => Report(Clicked);

        public void Dispose() => Shows = false;
    }
}
