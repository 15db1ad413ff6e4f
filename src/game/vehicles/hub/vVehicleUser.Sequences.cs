// Each entry is into currCar and starts only on foot; each exit starts only from the seat of its own kind of vehicle.
public sealed partial class vVehicleUser
{
    const float SwapSeconds = 0.1f;
    const float JetpackCameraDamp = 1, WalkingCameraDamp = 5;

    Routine? swap;

    public void GetInCar() => sequences.Enter(RideRules.Car);

    /// <summary>Also takes the player out of a custom vehicle.</summary>
    public void GetOutCar() => Leave(sequences.Rules == RideRules.Custom ? RideRules.Custom : RideRules.Car);

    public void GetInChoppa()
    {
        Log.Debug("GetInChoppa");
        sequences.Enter(RideRules.Helicopter);
    }

    public void GetOutChoppa() => Leave(RideRules.Helicopter);

    public void GetInGlider()
    {
        Log.Debug("GetInGlider");
        sequences.Enter(RideRules.Glider);
    }

    public void SafeOutGlider()
    {
        if (Leave(RideRules.Glider))
        {
            Log.Debug("SafeOutGlider");
        }
    }

    /// <summary>Like <see cref="SafeOutGlider"/>, without telling the listeners.</summary>
    public void GetOutGlider() => Leave(RideRules.Glider, announce: false);

    public void GetInBoat() => sequences.Enter(RideRules.Boat);

    public void GetOutBoat() => Leave(RideRules.Boat);

    public void GetInCustom() => sequences.Enter(RideRules.Custom);

    public void GetOutCustom() => Leave(RideRules.Custom, announce: false);

    /// <summary>The body stays solid and falls: the jetpack moves it by forces.</summary>
    public void StartFlyingWithJetpack() => SetJetpackFlight(true);

    public void StopFlyingWithJetpack()
    {
        rider.Camera.Locked = false;
        rider.SetSolid(true);
        SetJetpackFlight(false);
    }

    /// <summary>Swaps a traffic car for a drivable one, and gets into that.</summary>
    internal void EnterAiCar(SceneObject hitObj) => swap = Run(Swap(hitObj));

    bool Leave(RideRules rules, bool announce = true)
    {
        var seated = Phase == RidePhase.Riding && sequences.Rules == rules;
        if (seated)
        {
            sequences.Leave(announce);
        }

        return seated;
    }

    void SetJetpackFlight(bool inFlight)
    {
        vehicleCamera.isdriving = flying = flyingWithJetpack = inFlight;
        rider.Camera.CurrentState.SwingRate = inFlight ? JetpackCameraDamp : WalkingCameraDamp;
        rider.SetWalking(!inFlight);
        Switching.SetActive(whenFlyWithJetpackNeedlessObjects, !inFlight);
        objects.ShowCash(cashForFlyingVehicles, inFlight);
    }

    IEnumerator<Wait> Swap(SceneObject trafficCar)
    {
        Log.Debug($"Hit object name: {trafficCar.Name}");
        var (place, replacement) = (trafficCar.Place, ReplacementFor(trafficCar.Name));
        trafficCar.Destroy();
        if (replacement is null)
        {
            yield break;
        }

        currCar = replacement.Spawn(place);
        yield return Wait.Seconds(SwapSeconds);

        Log.Debug($"CurrentCar = {currCar.Name}");
        swap = null;
        GetInCar();
    }

    Template? ReplacementFor(string name) =>
        name.Contains("ZevivovorHovercarGold") ? zevivovorGoldAiReplacement
        : name.Contains("ZevivovorHovercarRed") ? zevivovorRedAiReplacement
        : name.Contains("MorvaneKvtPurpleBlue") ? morvaneKvtPurpleBlueAiReplacement
        : name.Contains("MorvaneKvtPurple Variant") ? morvaneKvtPurpleAiReplacement
        : null;
}
