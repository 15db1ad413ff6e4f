using Core;

/// <summary>The player's status display, with the death panel and its two ways back to life.</summary>
public sealed class HUDController : StatusDisplay
{
    const float AdRevivalHealth = 100;

    public required SceneObject onDeadPanel;

    /// <summary>The on-screen controls, hidden while the panel is up.</summary>
    public Canvas? mobileControlUI;

    // Photo mode may have put the controls away already, and then it is for photo mode to bring them back.
    readonly HiddenCanvases hidden = new();

    public void OnDead(SceneObject character)
    {
        ShowMessage("You are Dead!");
        onDeadPanel.Active = true;
        if (mobileControlUI is not null)
        {
            hidden.Hide(mobileControlUI);
        }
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
        ClosePanel();
    }

    /// <summary>Takes the whole balance, whatever it is.</summary>
    public void ReviveForMoney()
    {
        Vitals.HealFully();
        ClosePanel();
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

    void ClosePanel()
    {
        onDeadPanel.Active = false;
        hidden.Restore();
        ShowMessage("");
    }
}
