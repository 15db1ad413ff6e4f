using Lumo.Game.Races;

namespace Missions;

/// <summary>
/// A race's start zone. What it offers follows what the player is in, frame by frame: a parked vehicle is offered nothing, and
/// one that is boarded inside the zone is offered the start.
/// </summary>
public sealed class MissionTrigger : Component, ITriggerListener
{
    /// <summary>The log numbers a visitor's leaving this much higher than its entry.</summary>
    const int LeavingOffset = 7;

    public required Canvas missionStartCanvas;
    public required SceneObject missionStartPanel;
    public required Label missionRewardTextInMissionStartPanel;

    /// <summary>For a player on foot at a ground race.</summary>
    public SceneObject? missionInfoForPlayerPanel;
    public Label? missionRewardTextInMissionForPlayerStartPanel;

    /// <summary>For a driver or a player on foot at a flying race.</summary>
    public SceneObject? missionInfoForOnlyFlyVehiclePanel;
    public Label? missionRewardTextInMissionForOnlyFlyVehicleStartPanel;

    public required Button missionStartButton;
    public required MissionManager missionManager;
    public required bool isFlyVehicleMission;

    readonly HashSet<Collider> inside = [];
    vVehicleUser hub = null!;
    SceneObject? _currentCar;
    Visitor visitor;

    /// <summary>Numbered as the log knows them.</summary>
    enum Visitor { None, Driver, Walker, Helicopter, Glider, Jetpack, DriverAtFlyingRace, WalkerAtFlyingRace }

    /// <summary>The way of travel to which the start is offered now, if any.</summary>
    public MissionVehicle? OfferedTo => visitor switch
    {
        Visitor.Driver => MissionVehicle.Car,
        Visitor.Helicopter => MissionVehicle.Helicopter,
        Visitor.Glider => MissionVehicle.Glider,
        Visitor.Jetpack => MissionVehicle.Jetpack,
        _ => null,
    };

    bool OffersStart => OfferedTo is not null;

    public void OnTriggerEntered(Collider other)
    {
        inside.Add(other);
        missionRewardTextInMissionStartPanel.SetNumber(missionManager.missionReward);
        missionRewardTextInMissionForPlayerStartPanel?.SetNumber(missionManager.missionReward);
        missionRewardTextInMissionForOnlyFlyVehicleStartPanel?.SetNumber(missionManager.missionReward);
    }

    public void OnTriggerLeft(Collider other) => inside.Remove(other);

    public void OnStartMission()
    {
        // The player may have begun to get out since the offer was last looked at.
        Review();
        if (OffersStart && _currentCar is { } vehicle)
        {
            missionManager.DoAllTasksWithVehicleForMissionPrepare(vehicle);
            missionManager.PrepareTrafficSystem(vehicle);
            missionManager.Owner.Active = true;
            missionManager.ClickStart();
            Owner.Active = false;
        }
    }

    public void ShowOrHideMissionPanel(bool shown) => missionStartCanvas.Enabled = missionStartPanel.Active = shown;

    public void ShowOrHideMissionInfoForPlayerPanel(bool shown) => ShowInfo(missionInfoForPlayerPanel, shown);

    public void ShowOrHideMissionInfoOnlyForFlyVehiclePanel(bool shown) => ShowInfo(missionInfoForOnlyFlyVehiclePanel, shown);

    protected override void OnStart() => hub = World.Get<vVehicleUser>();

    protected override void OnFrame()
    {
        Review();

        // Whoever hid the interface for a while may bring back a canvas whose offer has lapsed meanwhile.
        missionStartCanvas.Enabled &= visitor != Visitor.None;
    }

    protected override void OnDisabled()
    {
        inside.Clear();
        Receive(Visitor.None, null);
    }

    void Review()
    {
        var carrier = inside.Count > 0 && !InputHold.IsActive ? Racer.Carrier(hub) : null;
        Receive(carrier is not null && Holds(carrier) ? Classify(carrier.Tag) : Visitor.None, carrier);
    }

    bool Holds(SceneObject carrier)
    {
        foreach (var collider in inside)
        {
            if (collider.Owner.Root == carrier)
            {
                return true;
            }
        }

        return false;
    }

    Visitor Classify(string tag) => (tag, isFlyVehicleMission) switch
    {
        (Tags.Car, false) => Visitor.Driver,
        (Tags.Player, false) => Visitor.Walker,
        (Tags.Helicopter, true) => Visitor.Helicopter,
        (Tags.Glider, true) => Visitor.Glider,
        (Tags.Car, true) => Visitor.DriverAtFlyingRace,
        (Tags.Player, true) => hub.equippedJetpack ? Visitor.Jetpack : Visitor.WalkerAtFlyingRace,
        _ => Visitor.None,
    };

    void Receive(Visitor next, SceneObject? carrier)
    {
        if (next == visitor)
        {
            return;
        }

        ShowOffer(false);
        (visitor, _currentCar) = (next, carrier);
        ShowOffer(true);
    }

    void ShowOffer(bool shown)
    {
        if (visitor == Visitor.None)
        {
            return;
        }

        Log.Debug($"{(int)visitor + (shown ? 0 : LeavingOffset)} {_currentCar?.Name}");
        missionStartButton.Clicked.Remove(OnStartMission);
        if (OffersStart)
        {
            ShowOrHideMissionPanel(shown);
            if (shown)
            {
                missionStartButton.Clicked.Add(OnStartMission);
            }
        }
        else if (isFlyVehicleMission)
        {
            ShowOrHideMissionInfoOnlyForFlyVehiclePanel(shown);
        }
        else
        {
            ShowOrHideMissionInfoForPlayerPanel(shown);
        }
    }

    void ShowInfo(SceneObject? panel, bool shown)
    {
        missionStartCanvas.Enabled = shown;
        missionStartPanel.Active = !shown;
        panel?.Active = shown;
    }
}
