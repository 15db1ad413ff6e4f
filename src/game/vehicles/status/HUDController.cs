using Core;

/// <summary>The player's status display, with the death panel and its two ways back to life.</summary>
public sealed class HUDController : StatusDisplay
{
    const float AdRevivalHealth = 100;

    public required SceneObject onDeadPanel;

    /// <summary>The on-screen controls, hidden while the panel is up.</summary>
    public Canvas? mobileControlUI;

    readonly HiddenCanvases hidden = new();

    /// <summary>
    /// Takes the screen back from photo mode, both maps and the tablet first, so that only the panel shows and hears keys.
    /// </summary>
    public void OnDead(SceneObject character)
    {
        if (World.Find<PhotoMode>() is { IsOn: true } photo)
        {
            photo.DisablePhotoMode();
        }

        World.Find<PhysicalMapCameraController>()?.ExitPhysicalMap();
        World.Find<LargeMinimap>()?.Close();
        World.Find<Tablet>()?.PutAway();
        ShowMessage("You are Dead!");
        onDeadPanel.Active = true;
        HideControls();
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

    // The map gives the controls back as its camera lands, which may be after the death.
    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (onDeadPanel.Active)
        {
            HideControls();
        }
    }

    void OnOwnDeath() => OnDead(World.Get<Walker>().Owner);

    void HideControls()
    {
        if (mobileControlUI is not null)
        {
            hidden.Hide(mobileControlUI);
        }
    }

    void ClosePanel()
    {
        onDeadPanel.Active = false;
        hidden.Restore();
        ShowMessage("");
    }
}
