/// <summary>Counts the starts of its scene, and asks for a review at three of them.</summary>
public sealed class InAppReviewLauncher : Component
{
    const string CountKey = "TimesLaunched";

    public required ReviewPrompt prompt;

    public IEnumerator<Wait> RequestReviews()
    {
        if (prompt.TryOpen())
        {
            yield return Wait.Until(() => !prompt.IsOpen);
        }
    }

    protected override void OnStart()
    {
        var launches = Preferences.ReadInt(CountKey) + 1;
        Preferences.Write(CountKey, launches);
        Log.Debug($"App launched: {launches} times");
        if (launches is 2 or 5 or 10)
        {
            Run(RequestReviews());
        }
    }
}
