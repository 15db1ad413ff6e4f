using Core;

namespace Lumo.Playtest;

/// <summary>Keeps its own balance from the money events, across restarts, and holds the game's to it.</summary>
public sealed class Ledger
{
    readonly Action<float> credit, debit;
    float balance;

    public Ledger() => (credit, debit) = (amount => balance += amount, amount => balance -= amount);

    /// <summary>At each start, before any scene exists.</summary>
    public void Listen()
    {
        Currency.OnMoneyIncrease += credit;
        Currency.OnMoneyDecrease += debit;
    }

    public void Check()
    {
        // Only clearing the data starts over within a run, and with that go the listeners and the money.
        if (Currency.OnMoneyIncrease?.GetInvocationList().Contains(credit) != true)
        {
            balance = 0;
            Listen();
        }

        var (stored, shown) = (Saves.Money, Currency.MoneyCount);
        var onDisplay = World.Find<OnMoneyChangeTasks>() is { IsRunning: true };
        if (stored != balance || stored < 0 || (onDisplay && shown != balance))
        {
            Assert.Fail($"The money events add up to {balance}, but the balance is {stored} in the store and {shown} in play.");
        }
    }
}
