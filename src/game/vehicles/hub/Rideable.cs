namespace Lumo.Game.Vehicles;

/// <summary>What the player's hub and the vehicle camera need of a vehicle.</summary>
public abstract class Rideable : Component
{
    public required vPlayerPositionSystem PlayerPositionSystem;

    public abstract RideKind Kind { get; }

    /// <summary>The driver reclines.</summary>
    public virtual bool LowDoors => false;

    /// <summary>None for the hub's own.</summary>
    public virtual SoundClip? OpenDoorSound => null;

    /// <inheritdoc cref="OpenDoorSound"/>
    public virtual SoundClip? CloseDoorSound => null;

    /// <summary>A car's size, by which the camera frames it.</summary>
    public virtual vCamStatesSystem? CameraSize => null;

    public virtual SceneObject CameraTarget => Owner;

    /// <summary>Where the player stands after leaving.</summary>
    public virtual SceneObject ExitPoint => PlayerPositionSystem.sitPoint;

    public virtual bool CanBeLeft => true;

    /// <summary>The named button that leaves it, for a vehicle that the on-screen one does not.</summary>
    public virtual ControllerSetup? ExitButton => null;

    /// <summary>Called as an entry or an exit begins.</summary>
    public virtual void OpenDoor()
    {
    }

    /// <summary>Called as an entry or an exit ends.</summary>
    public virtual void CloseDoor()
    {
    }
}
