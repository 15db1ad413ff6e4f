namespace SO;

/// <summary>What the cash pickups and the tablet share. <see cref="TabletMoney"/> stores and restores it.</summary>
public sealed class CityCashMonitor
{
    /// <summary>Money collected since the last refill.</summary>
    public int collectedCashCount;

    public required int collectedCashCeiling;

    /// <summary>In the round-trip form, which no language or time zone changes.</summary>
    public string cashCeilingReachedTime = "";

    public bool IsAtCeiling => collectedCashCount >= collectedCashCeiling;
}
