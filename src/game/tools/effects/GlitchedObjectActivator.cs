namespace TarnwickTools;

/// <summary>Flashes an object twice every few seconds, for as long as it is enabled.</summary>
public sealed class GlitchedObjectActivator : Component
{
    const float FlashSeconds = 0.1f;

    // Whole seconds, counted from the start of the second flash.
    const int ShortestRest = 3, LongestRest = 6;

    public required SceneObject obj;

    Routine? loop;

    protected override void OnEnabled() => loop = Run(Bursts());

    protected override void OnDisabled()
    {
        loop?.Stop();
        obj.OrNull()?.Active = false;
    }

    IEnumerator<Wait> Bursts()
    {
        while (true)
        {
            obj.Active = true;
            yield return Wait.Seconds(FlashSeconds);
            obj.Active = false;
            yield return Wait.Seconds(FlashSeconds);
            obj.Active = true;
            yield return Wait.Seconds(FlashSeconds);
            obj.Active = false;
            yield return Wait.Seconds(Chance.Whole(ShortestRest, LongestRest) - FlashSeconds);
        }
    }
}
