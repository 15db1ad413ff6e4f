using TarnwickTools;

/// <summary>The tablet's message box. A new message takes the place of the last, with its fade and its updates.</summary>
public sealed class TabletNotification : Component
{
    public required Label textToShow;

    /// <summary>They fade the box out, and one of them hides it when it has finished.</summary>
    public required TweenAlphaChanger[] tweenAlphaChangers;

    public TabletNotification ShowNotification(string input, float notificationDuration)
    {
        // Hiding it ends the last message's routines, and has the faders put their alpha back.
        Owner.Active = false;
        textToShow.Text = input;
        Owner.Active = true;
        Run(FadeAfter(notificationDuration));
        return this;
    }

    /// <summary>Once a second, <paramref name="timing"/> times, shows the fixed text with the cash countdown after it.</summary>
    /// <param name="dynamicMsg">Ignored: the countdown is read afresh each time.</param>
    public void UpdateTextToShow(float timing, string staticMsg, string dynamicMsg) => Run(Refresh(timing, staticMsg));

    IEnumerator<Wait> FadeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        foreach (var fader in tweenAlphaChangers)
        {
            fader.StartAlphaAnimation();
        }
    }

    IEnumerator<Wait> Refresh(float times, string head)
    {
        for (; times > 0; times--)
        {
            yield return Wait.Seconds(1);
            textToShow.Text = head + World.Get<TabletMoney>().TimeToNextCashCollecting();
            Log.Debug("Update timer in notification");
        }
    }
}
