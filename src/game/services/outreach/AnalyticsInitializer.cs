/// <summary>Starts the analytics, which stay in a local file.</summary>
public sealed class AnalyticsInitializer : Component
{
    // Before the first scene's own components start, so that their events count.
    protected override int CallOrder => -1;

    protected override void OnStart() => Analytics.Start();
}
