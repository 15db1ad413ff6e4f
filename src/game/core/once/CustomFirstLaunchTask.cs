namespace TarnwickTools;

/// <summary>Raises an event of the scene on the first launch.</summary>
public sealed class CustomFirstLaunchTask : FirstLaunchStep
{
    public Action? customEvent;

    /// <summary>Raises it on later launches too.</summary>
    public bool callEventAnyway;

    protected override void Try()
    {
        if (!IsDone || callEventAnyway)
        {
            customEvent?.Invoke();
            MarkDone();
        }
    }
}
