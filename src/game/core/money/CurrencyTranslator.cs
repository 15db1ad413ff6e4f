using Core;

/// <summary>Lets a scene's events add or take money.</summary>
public sealed class CurrencyTranslator : Component
{
    public void IncreaseMoney(float value) => Currency.IncreaseMoney(value);

    public void DecreaseMoney(float value) => Currency.DecreaseMoney(value);
}
