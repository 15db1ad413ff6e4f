namespace Lumo.Engine.Physics;

/// <summary>A wheel's spring and damper, given so that they suit a body of any mass.</summary>
/// <param name="Frequency">How often the body would bounce, in Hz: 1 is soft and 3 is hard.</param>
/// <param name="Damping">1 just stops it bouncing.</param>
/// <param name="Travel">How far the wheel moves up or down from where it rests, in metres.</param>
public readonly record struct Suspension(float Frequency, float Damping, float Travel);

/// <summary>How a tyre holds the ground. Grips are the most force it gives for each newton of load.</summary>
/// <param name="Cornering">Side force for each newton of load and radian of slip angle: low values feel floaty.</param>
/// <param name="SlidingShare">The share of the side grip that is left while the wheel is locked or spinning.</param>
public readonly record struct Tyre(float ForwardGrip, float SideGrip, float Cornering, float SlidingShare);

/// <summary>Where a wheel stands on the ground; all zero while it is in the air.</summary>
/// <param name="ForwardSlip">0 while it rolls, -1 when locked at speed, positive while it spins.</param>
/// <param name="SidewaysSlip">The sine of the angle between its heading and its path, fading out near standstill.</param>
public readonly record struct WheelContact(
    Collider? Ground, Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);
