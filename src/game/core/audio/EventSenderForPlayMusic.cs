/*
 * Passes calls from a scene's buttons on through static events, which AudioCallbacksManager
 * subscribes to while enabled, so neither needs a reference to the other; without a subscriber a
 * request does nothing.
 */
namespace Core;

/// <summary>Lets a scene's buttons reach the sound manager, which lives outside the scene.</summary>
public sealed class EventSenderForPlayMusic : Component
{
    /// <summary>
    /// Subscribers to static events would otherwise survive a reset.
    /// </summary>
    static EventSenderForPlayMusic() => ProcessState.OnReset(() =>
    {
        OnPlayMusicByName = null;
        OnPlayNextMusic = OnPlayPrevMusic = OnPauseOrPlayMusic = null;
    });

    public static event Action<string>? OnPlayMusicByName;

    public static event Action? OnPlayNextMusic;

    public static event Action? OnPlayPrevMusic;

    public static event Action? OnPauseOrPlayMusic;

    public void SendPlayMusicByNameRequest(string musicName) => OnPlayMusicByName?.Invoke(musicName);

    public void SendPlayNextMusicRequest() => OnPlayNextMusic?.Invoke();

    public void SendPlayPrevMusicRequest() => OnPlayPrevMusic?.Invoke();

    public void SendPauseOrPlayRequest() => OnPauseOrPlayMusic?.Invoke();
}
