namespace Lumo.Kits.Online;

/// <summary>
/// A full-screen advertisement's clock, in real time. A rewarded one can be left at any moment, and closes by itself when it has
/// earned its reward; an interstitial stays until it is closed, which it can be once its time is up.
/// </summary>
public sealed class AdCard : Component
{
    int framesShown;
    bool ended;

    public required AdFormat Format { get; init; }

    public required float Seconds { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Shows the whole seconds left.</summary>
    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    /// <summary>Hidden when the time is up.</summary>
    public required SceneObject Timer { get; init; }

    /// <summary>Hears whether the reward was earned.</summary>
    internal Action<bool>? Ended { get; set; }

    protected override void OnWake()
    {
        CloseButton.Clicked.Add(() => End(rewarded: false));
        ShowTime();
    }

    protected override void OnFrame()
    {
        framesShown++;
        ShowTime();
    }

    void ShowTime()
    {
        var left = Seconds - framesShown / (float)Clock.FramesPerSecond;
        Countdown.SetNumber(MathF.Ceiling(left));
        Progress.ShownShare = left / Seconds;
        Timer.Active = left > 0;
        CloseButton.Interactable = left <= 0 || Format == AdFormat.Rewarded;
        if (left <= 0 && Format == AdFormat.Rewarded)
        {
            End(rewarded: true);
        }
    }

    void End(bool rewarded)
    {
        if (!ended)
        {
            ended = true;
            Ended?.Invoke(rewarded);
            Owner.Destroy();
        }
    }
}
