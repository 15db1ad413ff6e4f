using System.Globalization;
using Core;
using Lumo.Game.Races;
using Lumo.Kits.Traffic;

namespace Missions;

/// <summary>One gate race. Its object is active, and so it listens, from the start button until it is closed.</summary>
public sealed class MissionManager : Component
{
    const int RaceDensity = 2, NormalDensity = 8;
    const float ClearedRadius = 100, FireworkSeconds = 3;

    /// <summary>The index of the gate to pass now.</summary>
    public static int TheNextDestination;

    /// <summary>Raised with a music key when a race's countdown or the side mission starts.</summary>
    public static Action<string>? OnStartMission;

    public required int missionReward;

    /// <summary>Holds the gates.</summary>
    public required SceneObject missionEnv;

    /// <summary>The start zones of all races, hidden while this one runs.</summary>
    public SceneObject[] missionTriggers = [];

    /// <summary>The rings that show at the start, and those that don't.</summary>
    public required SceneObject[] missionActiveGates, missionInactiveGates;

    public required SceneObject missionStartPoint, countdownPanel, timer;
    public required SceneObject winMissionPanel, losePanel, loseMissionPanel, missionStartPanel;
    public required Canvas outOfMissionCanvas;
    public required Button winPanelOkButton, losePanelOkButton;
    public required Label winPanelEarnedMoneyText;
    public required FireworksPool fireworkPool;
    public required SceneObject[] fireworksPositions;

    /// <summary>Won and not yet paid.</summary>
    int _earnedMoney;

    Stage stage;
    Racer racer = null!;

    static MissionManager() => ProcessState.OnReset(() => (TheNextDestination, OnStartMission) = (0, null));

    enum Stage { Idle, Countdown, Racing, Won, Lost }

    /// <summary>From a race's start button until its result has been closed, or the race given up.</summary>
    public static bool IsRaceRunning => World.Find<MissionManager>() is not null;

    /// <summary>A winner may get out and still collect.</summary>
    bool IsGivenUp => stage switch
    {
        Stage.Countdown => !racer.IsAboard,
        Stage.Racing or Stage.Lost => !racer.IsUnderWay,
        _ => false,
    };

    /// <param name="vehicle">The one that the player sits in, or the player with the jetpack.</param>
    public void DoAllTasksWithVehicleForMissionPrepare(SceneObject vehicle)
    {
        Log.Debug("1");
        racer = new Racer(World.Get<vVehicleUser>(), vehicle);
        racer.LineUp(missionStartPoint.Place);
    }

    /// <summary>Takes the same vehicle back to the start line.</summary>
    public void DoAllTasksWithVehicleForMissionPrepare()
    {
        racer.LineUpAgain(missionStartPoint.Place);
        Log.Debug(racer.Vehicle.Name);
    }

    public void PrepareTrafficSystem(SceneObject vehicle)
    {
        var traffic = World.Find<TrafficSystem>();
        traffic?.Density = RaceDensity;
        traffic?.ClearArea(vehicle.Position, ClearedRadius);
    }

    public void ClickStart()
    {
        stage = Stage.Countdown;
        Switching.SetActive(missionTriggers, false);
        countdownPanel.Active = true;
        OnStartMission?.Invoke(AudioCallbacksManager.RaceMusicKey);
        Report(AttemptStage.Start);
    }

    public void StartRace()
    {
        stage = Stage.Racing;
        timer.Active = true;
        TheNextDestination = 0;
        SetMissionEnvironment();
        UnfreezeCar();
    }

    public void SetMissionEnvironment()
    {
        missionEnv.Active = true;
        Switching.SetActive(missionActiveGates, true);
        Switching.SetActive(missionInactiveGates, false);
    }

    public void UnfreezeCar()
    {
        Log.Debug(racer.Kind.ToString());
        racer.Release();
    }

    public void FreezeCar(V_CarControl car) => car.Hub?.driving = false;

    public void IncreaseNumber() => TheNextDestination++;

    public void PlaySFX() => Owner.Get<SoundSource>().Play();

    public void TestSpawnFirework() => SetOffFireworks();

    public void WinRace()
    {
        Finish(Stage.Won, AttemptStage.Complete);
        SetOffFireworks();
        _earnedMoney = missionReward;
        winPanelEarnedMoneyText.Text = _earnedMoney.ToString(CultureInfo.InvariantCulture);
        winMissionPanel.Active = true;
    }

    public void LoseRace()
    {
        Finish(Stage.Lost, AttemptStage.Fail);
        losePanel.Active = true;
    }

    public void JustShutDownMission()
    {
        Finish(Stage.Lost, AttemptStage.Fail);
        DisableMissionManager();
    }

    /// <summary>Other buttons ask for advertisements too, so an id counts only while the panel that offers it shows.</summary>
    public void Rewarded(int id)
    {
        switch (id, stage)
        {
            case (RewardIds.TriplePrize, Stage.Won):
                TripleMoney();
                break;
            case (RewardIds.RestartRace, Stage.Lost):
                RestartMission();
                break;
            case (RewardIds.NoAd, Stage.Won or Stage.Lost):
                Log.Warning("REWARDED AD LOADING FAILED, CLOSING WIN PANEL");
                DisableMissionManager();
                break;
        }
    }

    public void TripleMoney()
    {
        _earnedMoney *= 3;
        DisableMissionManager();
    }

    public void CloseWinPanel() => DisableMissionManager();

    public void CloseLosePanel() => DisableMissionManager();

    public void RestartMission()
    {
        loseMissionPanel.Active = false;
        DoAllTasksWithVehicleForMissionPrepare();
        PrepareTrafficSystem(racer.Vehicle);
        ClickStart();
    }

    /// <summary>Closes the race, which pays what has been won.</summary>
    public void DisableMissionManager()
    {
        stage = Stage.Idle;
        countdownPanel.Active = winMissionPanel.Active = loseMissionPanel.Active = false;
        Switching.SetActive(missionTriggers, true);
        outOfMissionCanvas.Enabled = false;
        missionStartPanel.Active = true;
        Owner.Active = false;
    }

    protected override void OnEnabled()
    {
        ReachDestinationEventHandler.OnReachDestination += IncreaseNumber;
        ReachDestinationEventHandler.OnReachDestination += PlaySFX;
        TextChanger.OnTimerEnded += StartRace;
        ReachDestinationEventHandler.OnReachLastDestination += WinRace;
        AdManager.Instance?.OnGetReward += Rewarded;
        Timer.OnTimerExpired += LoseRace;
        winPanelOkButton.Clicked.Add(CloseWinPanel);
        losePanelOkButton.Clicked.Add(CloseLosePanel);
    }

    protected override void OnDisabled()
    {
        ReachDestinationEventHandler.OnReachDestination -= IncreaseNumber;
        ReachDestinationEventHandler.OnReachDestination -= PlaySFX;
        TextChanger.OnTimerEnded -= StartRace;
        ReachDestinationEventHandler.OnReachLastDestination -= WinRace;
        AdManager.Instance?.OnGetReward -= Rewarded;
        Timer.OnTimerExpired -= LoseRace;
        winPanelOkButton.Clicked.Remove(CloseWinPanel);
        losePanelOkButton.Clicked.Remove(CloseLosePanel);

        // The one place that pays, so that leaving the city or quitting over the win panel pays too.
        Currency.IncreaseMoney(_earnedMoney);
        _earnedMoney = 0;
    }

    protected override void OnFrame()
    {
        if (IsGivenUp)
        {
            JustShutDownMission();
        }
    }

    void Finish(Stage result, AttemptStage status)
    {
        stage = result;
        timer.Active = missionEnv.Active = false;
        World.Find<TrafficSystem>()?.Density = NormalDensity;
        racer.Retire();
        Report(status);
    }

    void SetOffFireworks() => fireworkPool.SetFireworksToPositions(fireworksPositions, FireworkSeconds);

    void Report(AttemptStage status) => Analytics.Progression(status, "LumoCity", "Missions", Owner.Name);
}
