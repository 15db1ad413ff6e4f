namespace Lumo.Kits.Online;

/// <summary>Good for one showing, which either fails, or opens and closes with any reward in between.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Opened, Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    string Description { get; }

    void Show(Action<AdReward>? earned = null);
}
