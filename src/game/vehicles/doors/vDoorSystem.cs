namespace Lumo.Game.Vehicles;

/// <summary>A vehicle's door: on a driven hinge, or tweened about a pivot.</summary>
public sealed class vDoorSystem
{
    const float ClosingSeconds = 1;

    public HingedDoor? DoorHinge;
    public SceneObject? doorPivotForTween;

    /// <summary>The pivot's local angles when the door is open.</summary>
    public Vector3 doorOpenRotationEndValue;

    public float doorOpenDuration, delayForStartDoorClose;
    public bool lowDoors;
    public SoundClip? OpenDoorSound, CloseDoorSound;

    /// <summary>Set while the player climbs in or out.</summary>
    public bool openDoor;

    public Tween? tween;

    /// <summary>Shows the <see cref="salon"/> only while the tweened door is open.</summary>
    public bool hideSalon;

    public SceneObject[] salon = [];
    public bool setMaterialRenderFaceBothWhenDoorOpen;
    public Material[] innerMaterial = [];

    /// <summary>Opens a tweened door, and closes it again after its delay.</summary>
    internal void PlayTween()
    {
        if (doorPivotForTween is not { } pivot)
        {
            return;
        }

        tween?.Stop();
        RevealInside(true);
        tween = pivot.TweenLocalAngles(doorOpenRotationEndValue, doorOpenDuration).Eased(Ease.OutBack).Then(() => Close(pivot));
    }

    void Close(SceneObject pivot) => tween = pivot.TweenLocalAngles(Vector3.Zero, ClosingSeconds)
        .Delayed(delayForStartDoorClose).Eased(Ease.InCirc).Then(() => RevealInside(false));

    void RevealInside(bool open)
    {
        if (hideSalon)
        {
            Switching.SetActive(salon, open);
        }

        foreach (var material in setMaterialRenderFaceBothWhenDoorOpen ? innerMaterial : [])
        {
            material.TwoSided = open;
        }
    }
}
