namespace Lumo.Engine.Physics;

/// <summary>Where a wheel stands on the ground; all zero while it is in the air.</summary>
/// <param name="ForwardSlip">0 while it rolls, -1 when locked at speed, positive while it spins.</param>
/// <param name="SidewaysSlip">The sine of the angle between its heading and its path, fading out near standstill.</param>
public readonly record struct WheelContact(
    Collider? Ground, Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);
