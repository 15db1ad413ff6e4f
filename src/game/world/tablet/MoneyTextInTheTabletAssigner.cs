/*
 * Writes the count and the ceiling as one text, such as 120/500, on being enabled and again
 * whenever cash is collected or the refill wait ends.
 */
using SO;

/// <summary>Shows the collected cash and its ceiling on the tablet.</summary>
public sealed class MoneyTextInTheTabletAssigner : Component
{
    public required Label collectedCashValueText;
    public required CityCashMonitor cityCashMonitor;

    public void AssignMoneyTextValues() =>
        collectedCashValueText.Text = $"{cityCashMonitor.collectedCashCount}/{cityCashMonitor.collectedCashCeiling}";

    protected override void OnEnabled()
    {
        // Events raised while this was disabled went unheard, so the text is brought up to date
        // here.
        AssignMoneyTextValues();
        GiveMoneyWhenTriggered.OnCollectCash += AssignMoneyTextValues;
        TabletMoney.OnCashDisablingTimerExpired += AssignMoneyTextValues;
    }

    protected override void OnDisabled()
    {
        GiveMoneyWhenTriggered.OnCollectCash -= AssignMoneyTextValues;
        TabletMoney.OnCashDisablingTimerExpired -= AssignMoneyTextValues;
    }
}
