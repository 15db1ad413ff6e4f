namespace TarnwickTools;

/// <summary>Makes a button open a web page.</summary>
public sealed class JustOpenLink : Component
{
    public required string linkToOpen;
    public Button? button;

    /// <summary>The address was refused, or no browser took it.</summary>
    public Action? onFailed;

    public void OpenLink()
    {
        if (!Links.Open(linkToOpen))
        {
            onFailed?.Invoke();
        }
    }

    protected override void OnStart() => button?.Clicked.Add(OpenLink);
}
