namespace Lumo.Engine.Timing;

/// <summary>The run's time, in seconds. Game time follows the time scale; real time counts frames whatever the scale.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a physics step, and of a frame in real time.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The game time that this frame covers; within a physics step, <see cref="Step"/>.</summary>
    public static float Delta => State.InPhysicsStep ? Step : State.FrameDelta;

    public static float Now => (float)State.Now;

    public static float RealNow => (float)State.RealNow;

    public static long Frame => State.Frame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = float.IsFinite(value) ? Math.Clamp(value, 0, FrameClock.MaxScale) : 1;
    }

    /// <summary>Whether game time stands still, at scale 0 or behind a <see cref="WorldPause"/>.</summary>
    public static bool IsStopped => Scale == 0 || State.Pauses > 0;

    /// <summary>The date and the time of day where the player is.</summary>
    public static DateTimeOffset Date => Runtime.Current.Options.Calendar.GetLocalNow();

    internal static FrameClock State => Runtime.Current.Time;
}
