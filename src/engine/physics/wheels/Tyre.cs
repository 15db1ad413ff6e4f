namespace Lumo.Engine.Physics;

/// <summary>How a tyre holds the ground. Grips are the most force it gives for each newton of load.</summary>
/// <param name="Cornering">Side force for each newton of load and radian of slip angle: low values feel floaty.</param>
/// <param name="SlidingShare">The share of the side grip that is left while the wheel is locked or spinning.</param>
public readonly record struct Tyre(float ForwardGrip, float SideGrip, float Cornering, float SlidingShare);
