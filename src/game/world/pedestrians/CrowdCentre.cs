namespace Lumo.Game.Pedestrians;

/// <summary>
/// Keeps its object on the ground where the crowd should be: a little before whom it follows, and at speed well down the road, so
/// that people are there by the time a driver is, and those left behind are soon free again.
/// </summary>
public sealed class CrowdCentre : Component
{
    // In metres. A longer move in one frame is a cut.
    const float Lead = 12, LongestRunUp = 50, LongestMove = 20;

    const float RunUpSeconds = 2.5f;

    /// <summary>Per second: slow enough that a crash or a U-turn doesn't scatter the crowd.</summary>
    const float VelocityRate = 1.5f;

    public required SceneObject followed;

    /// <summary>Raised at the start, and whenever the followed has jumped to another place.</summary>
    public Action? onCut;

    Vector3? last;
    Vector3 velocity;

    /// <summary>From 0 at rest to 1 at the speed that takes the longest run-up.</summary>
    public float Haste => Maths.Saturate(velocity.Length() * RunUpSeconds / LongestRunUp);

    // Before anyone appears round it, or is parked for being far from it.
    protected override int CallOrder => -20;

    protected override void OnStart() => MoveAhead();

    protected override void OnFrame()
    {
        var position = followed.Position.Flat();
        var move = position - (last ?? position);
        var isCut = last is null || move.Length() >= LongestMove;
        if (isCut)
        {
            velocity = Vector3.Zero;
        }
        else if (Clock.Delta > 0)
        {
            velocity = Vector3.Lerp(velocity, move / Clock.Delta, Maths.Decay(VelocityRate, Clock.Delta));
        }

        last = position;
        MoveAhead();
        if (isCut)
        {
            onCut?.Invoke();
        }
    }

    void MoveAhead() => Owner.Position =
        followed.Position.Flat() + followed.Forward.Flat() * Lead + velocity.Unit() * Haste * LongestRunUp;
}
