namespace Lumo.Content.Maps;

/// <summary>Holds an element over its object in the map's view, and scales the object, a unit ball, to match.</summary>
sealed class MapPin(Camera camera, UiRect pin) : Component
{
    // The ball is a little larger, so that a tap on the name counts too.
    const float RadiusShare = 0.7f;

    // Far pins shrink, as the places under them crowd together.
    const float Largest = 84, Smallest = 44, NearMetres = 100, FarMetres = 380;

    protected override int CallOrder => 200;

    protected override void OnLateFrame()
    {
        var view = camera.View;
        var seen = view.ToScreen(Owner.Position);
        pin.Owner.Active = seen.Z > view.Near;
        if (pin.Owner.Active)
        {
            pin.Position = pin.PositionAt(seen.AsVector2());
            pin.Size = new Vector2(Maths.Mix(Largest, Smallest, Maths.Progress(NearMetres, FarMetres, seen.Z)));
            var metresAPixel = 2 * view.HalfSize.Y * seen.Z / Display.Size.Y;
            Owner.LocalScale = new Vector3(pin.Size.X * RadiusShare * Canvas.Scale * metresAPixel);
        }
    }
}
