/// <summary>A paint shop's doorway: it takes in the vehicle that the player steers, and hides the play interface.</summary>
public sealed class v_car_enter_paintshop : Component, ITriggerListener
{
    /// <summary>What <see cref="OnEnterPaintShop"/> carries.</summary>
    public const int SecondShop = 1;

    const string MonsterTruck = "car_MonsterTruck(Clone)";

    /// <summary>Raised when a car or an aircraft has entered the second paint shop.</summary>
    public static Action<int>? OnEnterPaintShop;

    public SoundClip? PaintShopEnterSound, PaintShopExitSound, spraypaint_sfx;

    /// <summary>For cars and the boat, and for any vehicle without a point of its own.</summary>
    public required SceneObject PaintShopEnterPoint;

    /// <summary>The glider shares the helicopter's.</summary>
    public SceneObject? paintShopMonsterEnterPoint, paintShopHelicopterEnterPoint;

    /// <summary>A vehicle whose exit is missing is not taken in.</summary>
    public SceneObject? PaintShopExitPoint, paintShopHelicopterExitPoint, paintShopGliderExitPoint;

    public bool CarMayUse, HelicopterMayUse, BoatMayUse, GliderMayUse;

    /// <summary>The second are hidden only by a shop that takes the helicopter.</summary>
    public Canvas[] forDisableCanvases = [], forHelicopterDisableCanvases = [];

    public bool secondPaintShop;

    readonly HiddenCanvases hidden = new();

    static v_car_enter_paintshop() => ProcessState.OnReset(() => OnEnterPaintShop = null);

    public void OnTriggerEntered(Collider other)
    {
        switch (DriveInDoor.Arrival(other))
        {
            case V_CarControl car when CarMayUse:
                CarPortal(car);
                break;
            case v_helicopter_control helicopter when HelicopterMayUse:
                HelicopterPortal(helicopter);
                break;
            case V_GliderControl glider when GliderMayUse:
                GliderPortal(glider);
                break;
            case v_boat_control boat when BoatMayUse:
                BoatPortal(boat);
                break;
        }
    }

    public void DisableCanvases()
    {
        Hide(forDisableCanvases);
        Hide(HelicopterMayUse ? forHelicopterDisableCanvases : [], logged: true);
    }

    /// <summary>Brings back the canvases that this shop hid, and none that was off already.</summary>
    public void EnableOutOfPaintShopCanvases()
    {
        for (var i = 0; i < hidden.Count; i++)
        {
            Log.Debug("Canvas enabled");
        }

        hidden.Restore();
    }

    void CarPortal(V_CarControl car)
    {
        if (Admit(car, PaintShopExitPoint))
        {
            DriveInDoor.Halt(car);
            TakeIn(car, car.Owner.Name == MonsterTruck ? paintShopMonsterEnterPoint : null);
        }
    }

    void HelicopterPortal(v_helicopter_control helicopter)
    {
        if (Admit(helicopter, paintShopHelicopterExitPoint))
        {
            TakeIn(helicopter, paintShopHelicopterEnterPoint);
        }
    }

    void GliderPortal(V_GliderControl glider)
    {
        Log.Debug("Glider Portal");
        if (Admit(glider, paintShopGliderExitPoint))
        {
            TakeIn(glider, paintShopHelicopterEnterPoint);
        }
    }

    void BoatPortal(v_boat_control boat)
    {
        if (Admit(boat, PaintShopExitPoint))
        {
            boat.myUI?.ApplyPaintText.Text = "Apply Changes";
            TakeIn(boat, null);
        }
    }

    /// <summary>Hands the vehicle its way out and the sounds, and tells whether it has a way out.</summary>
    bool Admit(VehicleControl vehicle, SceneObject? exit)
    {
        vehicle.PaintShopExitPoint = exit;
        vehicle.PaintShopExitSound = PaintShopExitSound ?? vehicle.PaintShopExitSound;
        vehicle.spraypaint_sfx = spraypaint_sfx ?? vehicle.spraypaint_sfx;
        Owner.Find<SoundSource>().PlayUnlessBusy(PaintShopEnterSound);
        return exit is not null;
    }

    void TakeIn(VehicleControl vehicle, SceneObject? booth)
    {
        DisableCanvases();
        vehicle.PaintShop = this;
        vehicle.PortalToPaintShop((booth ?? PaintShopEnterPoint).Position);
        if (secondPaintShop)
        {
            OnEnterPaintShop?.Invoke(SecondShop);
        }
    }

    void Hide(Canvas[] canvases, bool logged = false)
    {
        foreach (var canvas in canvases)
        {
            if (hidden.Hide(canvas) && logged)
            {
                Log.Debug("Canvas disabled");
            }
        }
    }
}
