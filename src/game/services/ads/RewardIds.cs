namespace Lumo.Game.Services;

/// <summary>What <see cref="AdManager.OnGetReward"/> carries. Each listener ignores the ids that are not its own.</summary>
public static class RewardIds
{
    public const int TriplePrize = 0, RestartRace = 1, Revive = 2, FillTank = 3;

    /// <summary>A reward button found no advertisement ready, and nothing was paid.</summary>
    public const int NoAd = 666;

    /// <summary>The money has been paid already, so nobody acts on it.</summary>
    public const int ThousandMoney = 999;
}
