using Core;

/// <summary>The player's status display, with the death panel and its two ways back to life.</summary>
public sealed class HUDController : StatusDisplay
{
    const float AdRevivalHealth = 100;

    public required SceneObject onDeadPanel;

    /// <summary>The on-screen controls, hidden while the panel is up.</summary>
    public Canvas? mobileControlUI;

    public void OnDead(SceneObject character)
    {
        ShowMessage("You are Dead!");
        ShowPanel(true);
    }

    public void Rewarded(int id)
    {
        if (id == RewardIds.Revive)
        {
            Revive();
        }
    }

    public void Revive()
    {
        Vitals.AddHealth(AdRevivalHealth);
        ShowPanel(false);
    }

    /// <summary>Takes the whole balance, whatever it is.</summary>
    public void ReviveForMoney()
    {
        Vitals.HealFully();
        ShowPanel(false);
        Currency.DecreaseMoney(Currency.MoneyCount);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Vitals.Died += OnOwnDeath;
        AdManager.Instance?.OnGetReward += Rewarded;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Vitals.Died -= OnOwnDeath;
        AdManager.Instance?.OnGetReward -= Rewarded;
    }

    void OnOwnDeath() => OnDead(World.Get<Walker>().Owner);

    void ShowPanel(bool dead)
    {
        onDeadPanel.Active = dead;
        mobileControlUI?.Enabled = !dead;
        if (!dead)
        {
            ShowMessage("");
        }
    }
}
