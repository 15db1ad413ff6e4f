namespace Lumo.Content.Templates;

/// <summary>What cars and craft are fitted with alike.</summary>
static class VehicleParts
{
    /// <summary>Hangs a door on an upright pin through its origin. With no collider, it never jams or shoves.</summary>
    public static HingedDoor HangDoor(this SceneObject vehicle, SceneObject door, DoorMotor motor)
    {
        door.Add(new Body { Enabled = false, Mass = 6, CentreOfMass = new(0, 0, -0.4f), Inertia = new(1) });
        return new HingedDoor(door.Add(new Hinge { Enabled = false, Connected = vehicle.Get<Body>() }), motor);
    }

    /// <summary>Two empty children: one at a point on the right, and its mirror image.</summary>
    /// <param name="gap">Metres that they stand off the body, which would otherwise cut through a halo.</param>
    public static SceneObject[] AddPair(this SceneObject vehicle, string name, Vector3 right, float yaw, float gap) =>
        Array.ConvertAll(
            [right, right with { X = -right.X }], point => vehicle.AddChild(name, new Place(point, yaw).Offset(0, 0, gap)));

    /// <summary>Makes a copy on the garage's turntable answer the paint page.</summary>
    public static void AllowGaragePaint(this VehicleControl copy) =>
        copy.Owner.Add(new InGaragePaintCar { bodyPartsToColor = copy.PaintSystem.BodyPartsToColor });
}
