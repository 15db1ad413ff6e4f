namespace Lumo.Engine.Physics;

/// <summary>A wheel's spring and damper, given so that they suit a body of any mass.</summary>
/// <param name="Frequency">How often the body would bounce, in Hz: 1 is soft and 3 is hard.</param>
/// <param name="Damping">1 just stops it bouncing.</param>
/// <param name="Travel">How far the wheel moves up or down from where it rests, in metres.</param>
public readonly record struct Suspension(float Frequency, float Damping, float Travel);
