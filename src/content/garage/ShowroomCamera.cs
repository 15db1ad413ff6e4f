using ShopSystem;

namespace Lumo.Content.Garage;

/// <summary>Glides to the framing of whichever vehicle goes on show.</summary>
sealed class ShowroomCamera : Component
{
    /// <summary>The share of the remaining way that a frame covers.</summary>
    const float Glide = 0.09f;

    Place goal = new Framing(Distance: 11, Middle: 1, Pitch: 6).Viewpoint;

    public static Camera AddTo(Scene scene) =>
        scene.Add("Camera", new ShowroomCamera()).Owner.Add(new Camera { FieldOfView = 42, Haze = false });

    protected override void OnWake() => Owner.Place = goal;

    protected override void OnEnabled() => InGarageVehicleSelector.OnSelectVehicle += Frame;

    protected override void OnDisabled() => InGarageVehicleSelector.OnSelectVehicle -= Frame;

    protected override void OnFrame() => Owner.Place =
        new Place(Vector3.Lerp(Owner.Position, goal.Position, Glide), Quaternion.Slerp(Owner.Rotation, goal.Rotation, Glide));

    void Frame(string templateName) => goal = Exhibit.OfCopy(templateName).Framing.Viewpoint;
}
