namespace Missions;

/// <summary>A gate's trigger. It reports every entry, so it must be hidden with its ring once it has been passed.</summary>
public sealed class ReachDestinationEventHandler : Component, ITriggerListener
{
    public bool isLastDestination;

    static ReachDestinationEventHandler() =>
        ProcessState.OnReset(() => (OnReachDestination, OnReachLastDestination) = (null, null));

    public delegate void OnReachDelegate();

    public static event OnReachDelegate? OnReachDestination;

    /// <summary>Follows <see cref="OnReachDestination"/> at the finish.</summary>
    public static event OnReachDelegate? OnReachLastDestination;

    public void OnTriggerEntered(Collider other)
    {
        if (!Tags.CarriesPlayer(other.Owner.Tag))
        {
            return;
        }

        Log.Debug("OnReachDestination?.Invoke");
        OnReachDestination?.Invoke();
        if (isLastDestination)
        {
            OnReachLastDestination?.Invoke();
            Log.Debug($"OnReachLastDestination?.Invoke in object: {Owner.Parent?.Name}");
        }
    }
}
