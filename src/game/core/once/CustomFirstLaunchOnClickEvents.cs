namespace TarnwickTools;

/// <summary>Gives buttons something more to do, for the rest of the scene in which the game was first launched.</summary>
public sealed class CustomFirstLaunchOnClickEvents : FirstLaunchStep
{
    public required EventsArray[] eventsArray;

    public void CallEventsOnClick()
    {
        if (IsDone)
        {
            return;
        }

        foreach (var (customEvent, button) in eventsArray)
        {
            button.Clicked.Add(customEvent);
            Log.Debug($"Added on click event to {button.Owner.Name} button");
        }

        MarkDone();
    }

    protected override void Try() => CallEventsOnClick();

    public sealed record EventsArray(Action customEvent, Button button);
}
