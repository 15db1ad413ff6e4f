/*
 * Moves the garage camera whenever a vehicle is selected: the selector's event calls Frame, which
 * finds the exhibit by its turntable copy's name and tweens the position, leaving the rotation as
 * AddTo set it.
 */
using ShopSystem;

namespace Lumo.Content.Garage;

/// <summary>Glides back or forth until the vehicle on show fills the picture.</summary>
sealed class ShowroomCamera : Component
{
    const float GlideSeconds = 0.7f, Pitch = 6.5f, OpeningDistance = 11;

    Tween? glide;

    public static Camera AddTo(Scene scene) => scene
        .Add(new SceneObject("Camera", new Place(Eye(OpeningDistance, 1), Rotations.Euler(Pitch, 0, 0))).With(new ShowroomCamera()))
        .Add(new Camera { FieldOfView = 42, Haze = false });

    protected override void OnEnabled() => InGarageVehicleSelector.OnSelectVehicle += Frame;

    protected override void OnDisabled() => InGarageVehicleSelector.OnSelectVehicle -= Frame;

    /// <summary>
    /// Backs off from the aim point along the camera's own pitch, so that point stays mid-picture
    /// at any distance.
    /// </summary>
    static Vector3 Eye(float distance, float middle) =>
        Vector3.Up * (Showroom.StageHeight + middle) - Rotations.Euler(Pitch, 0, 0).Apply(Vector3.UnitZ) * distance;

    void Frame(string templateName)
    {
        var exhibit = Exhibit.OfCopy(templateName);
        // Otherwise two tweens could pull at one position.
        glide?.Kill();
        glide = Owner.TweenPosition(Eye(exhibit.Distance, exhibit.Middle), GlideSeconds).Eased(Ease.InOutSine);
    }
}
