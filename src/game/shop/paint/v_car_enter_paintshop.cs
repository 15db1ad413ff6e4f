/// <summary>A paint shop's doorway: it takes in the vehicle that the player steers, and hides the play interface.</summary>
public sealed class v_car_enter_paintshop : Component, ITriggerListener
{
    const string MonsterTruck = "car_MonsterTruck(Clone)";

    /// <summary>Raised with 1 when a car or an aircraft has entered the second paint shop.</summary>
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
        if (DriveInDoor.Arrival(other) is not { } vehicle || BoothFor(vehicle) is not var (booth, exit))
        {
            return;
        }

        vehicle.PaintShopExitPoint = exit;
        vehicle.PaintShopExitSound = PaintShopExitSound ?? vehicle.PaintShopExitSound;
        vehicle.spraypaint_sfx = spraypaint_sfx ?? vehicle.spraypaint_sfx;
        Owner.Find<SoundSource>().PlayUnlessBusy(PaintShopEnterSound);
        if (exit is not null)
        {
            TakeIn(vehicle, booth.Position);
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

    /// <summary>None for a kind of vehicle that this shop does not take.</summary>
    (SceneObject Booth, SceneObject? Exit)? BoothFor(VehicleControl vehicle) => vehicle.Kind switch
    {
        RideKind.Car when CarMayUse =>
            ((vehicle.Owner.Name == MonsterTruck ? paintShopMonsterEnterPoint : null) ?? PaintShopEnterPoint, PaintShopExitPoint),
        RideKind.Helicopter when HelicopterMayUse =>
            (paintShopHelicopterEnterPoint ?? PaintShopEnterPoint, paintShopHelicopterExitPoint),
        RideKind.Glider when GliderMayUse => (paintShopHelicopterEnterPoint ?? PaintShopEnterPoint, paintShopGliderExitPoint),
        RideKind.Boat when BoatMayUse => (PaintShopEnterPoint, PaintShopExitPoint),
        _ => null,
    };

    void TakeIn(VehicleControl vehicle, Vector3 booth)
    {
        if (vehicle.Kind == RideKind.Boat)
        {
            vehicle.myUI?.ApplyPaintText.Text = "Apply Changes";
            vehicle.PortalToPaintShop(booth);
            return;
        }

        if (vehicle is V_CarControl car)
        {
            DriveInDoor.Halt(car);
        }
        else if (vehicle.Kind == RideKind.Glider)
        {
            Log.Debug("Glider Portal");
        }

        DisableCanvases();
        vehicle.LeftPaintShop = EnableOutOfPaintShopCanvases;
        vehicle.PortalToPaintShop(booth);
        if (secondPaintShop)
        {
            OnEnterPaintShop?.Invoke(1);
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
