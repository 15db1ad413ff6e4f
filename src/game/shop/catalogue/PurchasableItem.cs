using Core;

namespace ShopSystem;

/// <summary>Something that is bought for its price, and sold back for all of it.</summary>
public abstract class PurchasableItem
{
    public static Action<string>? OnVehiclePurchase, OnVehicleSell;

    public int Cost;

    /// <summary>True until it is bought.</summary>
    public bool Locked;

    public Button? BuyButton;
    public required Button SetButton;
    public Button? SellButton;
    public Button? OpenUpgradesButton;
    public required string Name;

    static PurchasableItem() => ProcessState.OnReset(() => (OnVehiclePurchase, OnVehicleSell) = (null, null));

    public void Purchase()
    {
        if (Currency.MoneyCount < Cost)
        {
            Currency.NotEnoughMoney();
        }
        else if (Locked)
        {
            Currency.DecreaseMoney(Cost);
            Catalogue.MarkBought(Name);
            Log.Debug("SetInt1: " + Catalogue.PurchaseKey(Name));
            Unlock();
            OnVehiclePurchase?.Invoke(Name);
        }
    }

    public void Sell()
    {
        if (!Locked)
        {
            Currency.IncreaseMoney(Cost);
            Catalogue.MarkBought(Name, bought: false);
            Log.Debug("SetInt0: " + Catalogue.PurchaseKey(Name));
            Lock();
            OnVehicleSell?.Invoke(Name);
        }
    }

    public void Lock() => Locked = true;

    public void Unlock() => Locked = false;
}
