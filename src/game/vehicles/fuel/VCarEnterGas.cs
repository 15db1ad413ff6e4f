using Core;

/// <summary>A fuel pump's trigger zone: it stops a car, and offers a full tank for money or for an advertisement.</summary>
public sealed class VCarEnterGas : Component, ITriggerListener
{
    public SoundClip? gasEnterSound, gasFinishedSound;
    public required SoundSource enterExitAudioSource;

    /// <summary>
    /// The car served: the one that the player sits in here, or else the last that came in. An advertisement that ends after it
    /// has left still fills it.
    /// </summary>
    public V_CarControl? vCarControl;

    public required SceneObject fillUpTankPopup;
    public required Button payButton;
    public int fillUpCost;

    /// <summary>The cars in the zone, in the order in which they came.</summary>
    readonly List<V_CarControl> atPump = [];

    bool offering;

    /// <summary>A dry tank has taken the controls from its driver, who is still in the seat and needs fuel most of all.</summary>
    bool IsStranded => vCarControl is { HoldsPlayer: true, Hub: { OutOfGas: true, Phase: RidePhase.Riding } };

    bool Serves => vCarControl.Exists() && (vCarControl.PlayerDriving || IsStranded);

    bool CanFill => Serves && vCarControl!.FuelSystem.CurrentFuelAmount < vCarControl.FuelSystem.MaxFuelAmount;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Car)
        {
            return;
        }

        if (other.Owner.Root.Find<V_CarControl>() is not { } car)
        {
            Log.Debug("hit V_CarControl = null");
            return;
        }

        if (!atPump.Contains(car))
        {
            atPump.Add(car);
        }

        // One that is pushed or rolls through while the player sits at the pump takes nothing from them.
        if (!car.HoldsPlayer && SeatedAtPump() is not null)
        {
            return;
        }

        vCarControl = car;
        Log.Debug($"Set _vCarControl: {car}");
        enterExitAudioSource.Clip = gasEnterSound;
        if (!enterExitAudioSource.IsPlaying)
        {
            car.Body.Velocity = Vector3.Zero;
            enterExitAudioSource.Play();
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag == Tags.Car && other.Owner.Root.Find<V_CarControl>() is { } car)
        {
            atPump.Remove(car);
        }
    }

    public void PayCostAndFillUpTank()
    {
        fillUpTankPopup.Active = false;
        if (Currency.MoneyCount < fillUpCost)
        {
            Currency.NotEnoughMoney();
        }
        else if (CanFill)
        {
            Currency.DecreaseMoney(fillUpCost);
            FillUpTank();
        }
    }

    public void WatchAd(int id)
    {
        if (id == RewardIds.FillTank && vCarControl.Exists())
        {
            Log.Debug("WatchAd");
            FillUpTank();
            fillUpTankPopup.Active = false;
        }
    }

    public void FillUpTank()
    {
        Log.Debug("FillUpTank " + Owner.Parent?.Name);
        if (Serves)
        {
            Log.Debug($"{Owner.Parent?.Name}");
        }

        if (!CanFill)
        {
            return;
        }

        vCarControl!.FuelSystem.Refill();
        if (IsStranded)
        {
            (vCarControl.Hub!.OutOfGas, vCarControl.Hub.driving) = (false, true);
        }

        enterExitAudioSource.Clip = gasFinishedSound;
        enterExitAudioSource.PlayUnlessBusy(gasFinishedSound);
    }

    protected override void OnEnabled() => AdManager.Instance?.OnGetReward += WatchAd;

    protected override void OnDisabled() => AdManager.Instance?.OnGetReward -= WatchAd;

    // The offer is the driver's, and all pumps share its one popup: a pump shows it only while the player sits in a car at it,
    // and takes it back only when it was the one showing it.
    protected override void OnFrame()
    {
        atPump.RemoveAll(static car => !car.Exists());
        var seated = SeatedAtPump();
        if (seated is not null && (!offering || seated != vCarControl))
        {
            vCarControl = seated;
            TakePayButton();
            fillUpTankPopup.Active = offering = true;
        }
        else if (seated is null && offering)
        {
            fillUpTankPopup.OrNull()?.Active = offering = false;
            payButton.Clicked.Remove(PayCostAndFillUpTank);
        }
    }

    V_CarControl? SeatedAtPump()
    {
        foreach (var car in atPump)
        {
            if (car.Exists() && car is { HoldsPlayer: true, Hub.Phase: RidePhase.Riding })
            {
                return car;
            }
        }

        return null;
    }

    /// <summary>All pumps share one button, which another may have taken since this car came in.</summary>
    void TakePayButton()
    {
        payButton.Clicked.RemoveAll();
        payButton.Clicked.Add(PayCostAndFillUpTank);
    }
}
