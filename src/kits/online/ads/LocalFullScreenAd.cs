/*
 * Shows one card of the game's own as a full-screen advertisement, at most once. Show builds the
 * card, and whatever there is to tell is queued with the network's Report, so handlers run later
 * and on another thread.
 */
namespace Lumo.Kits.Online;

sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format, string unitId) : IFullScreenAd
{
    static readonly AdReward Reward = new("view", 1);

    bool spent;

    public event Action? Opened, Closed;

    public event Action<string>? FailedToShow;

    public bool CanShow => !spent && World.Find<AdCard>() is null;

    public string Description => $"a local card for {unitId}";

    public void Show(Action<AdReward>? earned = null)
    {
        if (!CanShow)
        {
            network.Report(() => FailedToShow?.Invoke("It has been used, or another one is open."));
            return;
        }

        spent = true;
        var card = network.BuildCard(format);
        // Reward and closing share one report, so the reward is handed over before Closed is
        // raised.
        card.Ended = rewarded => network.Report(() =>
        {
            if (rewarded)
            {
                earned?.Invoke(Reward);
            }

            Closed?.Invoke();
        });

        // Under the network it outlives the scene, as one over the loading scene must.
        network.Owner.AddChild(card.Owner);
        network.Report(() => Opened?.Invoke());
    }

    /// <summary>
    /// Only bars a further showing; a card already open stays.
    /// </summary>
    public void Dispose() => spent = true;
}
