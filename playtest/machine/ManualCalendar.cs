namespace Lumo.Playtest;

/// <summary>A date and time that moves only when it is told to.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 19, 30, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void PassFrame() => Now += TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
}
