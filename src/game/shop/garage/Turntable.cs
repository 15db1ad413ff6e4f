namespace Lumo.Game.Shopping;

/// <summary>
/// Carries the vehicle on show round with its object. The vehicle stays a root object, because its root's name says whose paint
/// it wears.
/// </summary>
public sealed class Turntable : Component
{
    VehicleControl? carried;
    Vector3 offset;

    protected override void OnLateFrame()
    {
        if (World.Find<VehicleControl>() is not { } shown)
        {
            return;
        }

        if (shown != carried)
        {
            // Each vehicle is first seen as it was placed.
            Owner.Rotation = shown.Owner.Rotation;
            (carried, offset) = (shown, Owner.ToLocal(shown.Owner.Position));
        }

        shown.Owner.Place = new Place(Owner.ToWorld(offset), Owner.Rotation);
    }
}
