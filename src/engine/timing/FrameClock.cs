/*
 * BeginFrame adds the scaled time to a debt of physics steps, which BeginPhysicsStep pays off one
 * per call until it returns false.
 */
namespace Lumo.Engine.Timing;

/// <summary>Counts frames, and the physics steps that their scaled time has earned.</summary>
sealed class FrameClock
{
    public const float MaxScale = 20;

    /// <summary>
    /// The fraction left carries over: at scale 0.5 a step falls due every second frame.
    /// </summary>
    double stepsOwed;

    public float Scale { get; set; } = 1;

    public int Pauses { get; set; }

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow => Frame / (double)Clock.FramesPerSecond;

    public float FrameDelta { get; private set; } = Clock.Step;

    public bool InPhysicsStep { get; private set; }

    public void BeginFrame()
    {
        var scale = Pauses > 0 ? 0 : Scale;
        Frame++;
        FrameDelta = Clock.Step * scale;
        Now += scale / (double)Clock.FramesPerSecond;
        stepsOwed += scale;
    }

    public bool BeginPhysicsStep()
    {
        // The final, false call also ends the step, returning Clock.Delta to FrameDelta.
        InPhysicsStep = stepsOwed >= 1;
        stepsOwed -= InPhysicsStep ? 1 : 0;
        return InPhysicsStep;
    }
}
