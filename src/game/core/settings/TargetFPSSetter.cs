namespace TarnwickTools;

/// <summary>Asks for every one of the game's frames to be drawn.</summary>
public sealed class TargetFPSSetter : Component
{
    protected override void OnWake() => Display.FrameRateLimit = Clock.FramesPerSecond;
}
