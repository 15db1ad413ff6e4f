namespace Core;

/// <summary>The one balance. It has no bounds: whoever spends checks first what the player can afford.</summary>
public static class Currency
{
    public const string Key = "money";

    /// <summary>The balance as last loaded or changed: 0 until a money display has been enabled or money has moved.</summary>
    public static float MoneyCount;

    public static Action<float>? OnMoneyIncrease;
    public static Action<float>? OnMoneyDecrease;
    public static Action? OnMoneyNotEnough;

    static Currency() =>
        ProcessState.OnReset(() => (MoneyCount, OnMoneyIncrease, OnMoneyDecrease, OnMoneyNotEnough) = (0, null, null, null));

    public static void IncreaseMoney(float count)
    {
        if (Change(count))
        {
            OnMoneyIncrease?.Invoke(count);
        }
    }

    public static void DecreaseMoney(float count)
    {
        if (Change(-count))
        {
            OnMoneyDecrease?.Invoke(count);
        }
    }

    /// <summary>Reports a refused purchase.</summary>
    public static void NotEnoughMoney() => OnMoneyNotEnough?.Invoke();

    static bool Change(float amount)
    {
        if (amount == 0)
        {
            return false;
        }

        MoneyCount = Preferences.ReadFloat(Key) + amount;
        Preferences.Write(Key, MoneyCount);
        return true;
    }
}
