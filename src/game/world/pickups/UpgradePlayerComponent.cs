using TarnwickTools;

/// <summary>
/// A pickup that raises the player's maximum health or stamina. With a <see cref="DisposableObjectComponent"/> after it on its
/// object it is used up for good, and gives its gain again at every load.
/// </summary>
public sealed class UpgradePlayerComponent : Component, ITriggerListener
{
    /// <summary>Left empty, it is the scene's one.</summary>
    public Walker? _playerController;

    /// <summary>With both set, health alone is raised.</summary>
    public bool upgradeMaxHealth, upgradeMaxStamina;

    public int valueToUpgrade;
    public bool playJuicyAnimationOnPickup;
    public Action? onPickedUp;

    bool used;

    public void UpgradePlayer()
    {
        var vitals = (_playerController ??= World.Get<Walker>()).Vitals;
        if (upgradeMaxHealth)
        {
            vitals.RaiseMaxHealth(valueToUpgrade);
        }
        else if (upgradeMaxStamina)
        {
            vitals.RaiseMaxStamina(valueToUpgrade);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (used || other.Owner.Tag != Tags.Player)
        {
            return;
        }

        used = true;
        Log.Debug("UpgradePlayer");
        UpgradePlayer();
        Owner.Find<DisposableObjectComponent>()?.SetObjectToDisposable();
        onPickedUp?.Invoke();
        if (playJuicyAnimationOnPickup)
        {
            Owner.Find<JuicyPickupEffect>()?.JuicyPickup();
        }
        else
        {
            Owner.Active = false;
        }
    }

    protected override void OnWake()
    {
        used = Owner.Find<DisposableObjectComponent>() is { IsUsedUp: true };
        if (used)
        {
            UpgradePlayer();
        }
    }
}
