using Core;

/// <summary>Gives a new player their first money and points at the car to buy with it.</summary>
public sealed class FirstLaunchMenuTasks : Component
{
    public const string PassedKey = "isFirstLaunchPassed";

    public SceneObject? hintArrows;
    public float startGiveMoneyCount;

    public void BuyThisCarHint() => hintArrows.OrNull()?.Active = true;

    public void DeleteHint() => hintArrows.OrNull()?.Active = false;

    protected override void OnStart()
    {
        if (Preferences.Has(PassedKey))
        {
            DeleteHint();
            return;
        }

        Preferences.Write(PassedKey, 1);
        Currency.IncreaseMoney(startGiveMoneyCount);
        BuyThisCarHint();
    }
}
