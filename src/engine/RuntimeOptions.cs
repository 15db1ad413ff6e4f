namespace Lumo.Engine;

/// <summary>Everything that a run takes from outside. The same options and the same input give the same run.</summary>
public sealed record RuntimeOptions
{
    public required SceneCatalog Scenes { get; init; }

    /// <summary>Where the stores, the log and the screenshots live. It is made at the start, if it can be.</summary>
    public required string DataFolder { get; init; }

    public InputMap Controls { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>
    /// Runs in a restart once the old scenes are gone and before the first is built again, so that what they held can be
    /// cleared first rather than lie beneath the new one.
    /// </summary>
    public Action? AfterScenesLeft { get; init; }

    /// <summary>Hears every log line, on whichever thread wrote it.</summary>
    public Action<LogLevel, string>? LogListener { get; init; }

    /// <summary>Lets an exception in a callback end the run, where a player's game would log it and go on.</summary>
    public bool Strict { get; init; }
}
