namespace Lumo.Game.Vehicles;

/// <summary>The points by which the player gets into a vehicle, sits in it and gets out.</summary>
public sealed class vPlayerPositionSystem
{
    /// <summary>Where the driver's hips rest, facing forward.</summary>
    public required SceneObject Seat;

    /// <summary>On the ground beside the door, facing the vehicle. A glider's is its seat.</summary>
    public required SceneObject sitPoint;

    /// <summary>The way out must be clear for a metre behind this.</summary>
    public required SceneObject exitRay;

    /// <summary>The width and length, about the origin, that the player goes round to reach the door.</summary>
    public Vector2 Footprint;
}
