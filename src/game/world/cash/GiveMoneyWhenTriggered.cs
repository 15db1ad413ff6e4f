using Core;
using Lumo.Game.Tools;
using SO;

/// <summary>A cash pickup. Once collected it stays away until the scene loads again.</summary>
public sealed class GiveMoneyWhenTriggered : FlyingPickup, ITriggerListener
{
    public static Action? OnCollectCash;

    /// <summary>Raised after every pickup that leaves the count at or above the ceiling.</summary>
    public static Action? OnReachedCollectedCashCeiling;

    public required float giveMoneyCount;
    public bool playJuicyAnimation;
    public required CityCashMonitor cityCashMonitor;

    bool _playingNow;

    static GiveMoneyWhenTriggered() => ProcessState.OnReset(() => (OnCollectCash, OnReachedCollectedCashCeiling) = (null, null));

    public void OnTriggerEntered(Collider other)
    {
        if (_playingNow || !Tags.CarriesPlayer(other.Owner.Tag))
        {
            return;
        }

        Currency.IncreaseMoney(giveMoneyCount);
        cityCashMonitor.collectedCashCount += (int)MathF.Round(giveMoneyCount, MidpointRounding.ToEven);
        OnCollectCash?.Invoke();
        if (playJuicyAnimation)
        {
            _playingNow = true;
            FlyIn();
        }
        else
        {
            Owner.Active = false;
        }

        if (cityCashMonitor.IsAtCeiling)
        {
            Log.Debug("Collected cash ceiling has reached");
            OnReachedCollectedCashCeiling?.Invoke();
        }
    }
}
