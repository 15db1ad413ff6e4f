/*
 * Counts down on a label, from 5 unless told otherwise, with a sound and a second for each number.
 * It then shows the start word at a higher pitch and raises the event on which MissionManager
 * starts the race. Disabling refills the count, which the routine uses up as it goes.
 */
using System.Globalization;

/// <summary>A race's countdown. It runs whenever its object is activated, and ends by deactivating it.</summary>
public sealed class TextChanger : Component
{
    const int FullCount = 5;
    const float CountPitch = 1.1f, StartPitch = 1.2f, StartWordSeconds = 0.5f;

    public required Label timer;

    /// <summary>The next number to show.</summary>
    public int delay = FullCount;

    public string timesUpText = "GO!";
    public required SoundClip clipForShot;

    SoundSource _audioSource = null!;

    static TextChanger() => ProcessState.OnReset(() => OnTimerEnded = null);

    /// <summary>Raised as the start word shows.</summary>
    public static event Action? OnTimerEnded;

    public void SetTimerText(string text)
    {
        timer.Text = text;
        _audioSource.PlayOnce(clipForShot);
    }

    public void StartRace() => Owner.Active = false;

    protected override void OnEnabled()
    {
        _audioSource = Owner.Get<SoundSource>();
        _audioSource.Pitch = CountPitch;
        Run(CountDown());
    }

    /// <summary>
    /// A countdown cut short would otherwise go on from the number it had reached.
    /// </summary>
    protected override void OnDisabled() => delay = FullCount;

    IEnumerator<Wait> CountDown()
    {
        // With 5 it shows 5 and stores 4; at zero or below it goes straight to the start word.
        while (delay > 0)
        {
            SetTimerText(delay--.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }

        _audioSource.Pitch = StartPitch;
        _audioSource.PlayOnce(clipForShot);
        SetTimerText(timesUpText);
        OnTimerEnded?.Invoke();
        yield return Wait.Seconds(StartWordSeconds);

        StartRace();
    }
}
