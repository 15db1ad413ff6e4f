namespace Lumo.Game.Vehicles;

/// <summary>What all vehicles have in common: a door, the display, paint and the booth.</summary>
public abstract class VehicleControl : Rideable
{
    const float BlackSecondsOnEntering = 0.4f;

    /// <summary>The name that the display shows.</summary>
    public string DisplayName = "";

    public vDoorSystem DoorSystem = new();
    public vColorSystem PaintSystem = new();
    public vAudioSystem AudioComponents = new();

    /// <summary>Frozen in a booth or the garage. Set from the start, it marks a copy on show.</summary>
    public bool isInGarage;

    public bool inPaintShop, inGarageShop;

    // Handed over by the paint shop that takes the vehicle in.
    public SceneObject? PaintShopExitPoint;
    public SoundClip? PaintShopExitSound, spraypaint_sfx;

    /// <summary>The shop that has hidden the play interface for this vehicle's stay.</summary>
    public v_car_enter_paintshop? PaintShop;

    readonly PaintBooth booth;

    protected VehicleControl() => booth = new PaintBooth(this);

    /// <summary>None in a scene without a player.</summary>
    public vVehicleUser? Hub { get; private set; }

    public SceneObject? Player => Hub?.Owner;

    /// <summary>The one display that all vehicles share.</summary>
    public v_vehicle_UI? myUI => field ??= Hub?.myHub.OrNull()?.Find<v_vehicle_UI>();

    public Body Body => field ??= Owner.Get<Body>();

    /// <summary>The player sits in this vehicle, or is climbing in or out.</summary>
    public bool HoldsPlayer => Hub?.Vehicle == this;

    /// <summary>The player sits in this vehicle and has its controls.</summary>
    public bool IsOperated => HoldsPlayer && ModeIsOn(Hub!);

    public override bool LowDoors => DoorSystem.lowDoors;

    public override SoundClip? OpenDoorSound => DoorSystem.OpenDoorSound;

    public override SoundClip? CloseDoorSound => DoorSystem.CloseDoorSound;

    protected internal abstract DisplayLayout Layout { get; }

    protected internal abstract BoothStyle Booth { get; }

    /// <summary>None for a vehicle whose paint is never stored.</summary>
    protected internal virtual ColorKey? SavedColor => null;

    protected float Mph => Body.Velocity.Length() * CarController.MphPerMetreASecond;

    public override void OpenDoor()
    {
        DoorSystem.openDoor = true;
        StartOpenDoorTween();
    }

    public override void CloseDoor() => DoorSystem.openDoor = false;

    public void StartOpenDoorTween() => DoorSystem.PlayTween();

    public void DestroyJointOnDrive() => DoorSystem.DoorHinge?.Shut();

    public void PortalToPaintShop(Vector3 position) => booth.Enter(position);

    public void LoadBodyPartsColorSave() => SavedColor?.LoadInto(PaintSystem);

    public void PaintCar(Color color) => booth.Paint(color);

    public void SaveAndQuitPaintShop() => booth.Leave(keepPaint: true);

    public void CancelAndQuitPaintShop() => booth.Leave(keepPaint: false);

    /// <summary>Blacks the screen out, holds it for <paramref name="waitTime"/> seconds and clears it again.</summary>
    public void FadeIn(float waitTime) => myUI?.BlackOut(waitTime, cuts: Booth.CutsOnLeaving && !isInGarage);

    /// <summary>Takes the vehicle out of the player's hands and stands it, facing north, at a point indoors.</summary>
    internal void Freeze(Vector3 position)
    {
        isInGarage = true;
        Hub?.inGarage = true;
        OnFrozen();
        FadeIn(BlackSecondsOnEntering);
        Owner.Place = new Place(position);
        Body.Stop();
        Body.IsKinematic = true;
    }

    /// <summary>A frame's worth of the turn that it makes on the spot indoors.</summary>
    internal void Spin() => Owner.Turn(0, Booth.Spin * Clock.Delta, 0);

    /// <summary>Whether the hub's flag for this kind of vehicle is set, such as <c>driving</c> for a car.</summary>
    protected abstract bool ModeIsOn(vVehicleUser hub);

    /// <summary>A frame in which the player has the controls. The display is showing.</summary>
    protected abstract void OnOperatedFrame();

    /// <summary>A frame in which the vehicle is parked, or is being entered or left.</summary>
    protected virtual void OnIdleFrame()
    {
    }

    /// <summary>A frame in a booth or the garage.</summary>
    protected virtual void OnFrozenFrame()
    {
    }

    protected virtual void OnFrozen()
    {
    }

    /// <summary>The booth has been left and the vehicle stands at its exit.</summary>
    protected internal virtual void OnReleased()
    {
    }

    protected override void OnEnabled()
    {
        Hub = World.Find<vVehicleUser>();
        if (!isInGarage)
        {
            LoadBodyPartsColorSave();
        }
    }

    /// <summary>A player who is spawned after the vehicle is found here.</summary>
    protected override void OnStart() => Hub ??= World.Find<vVehicleUser>();

    protected override void OnDisabled()
    {
        booth.StorePaint();
        myUI.OrNull()?.Release(this);
    }

    protected sealed override void OnFrame()
    {
        if (isInGarage)
        {
            booth.Step();
            OnFrozenFrame();
            return;
        }

        DoorSystem.DoorHinge?.Step(DoorSystem.openDoor);
        if (IsOperated)
        {
            myUI?.Show(this);
            OnOperatedFrame();
        }
        else
        {
            myUI?.Release(this);
            OnIdleFrame();
        }
    }
}
