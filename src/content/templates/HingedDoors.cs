namespace Lumo.Content.Templates;

static class HingedDoors
{
    /// <summary>Hangs a door on an upright pin through its origin. With no collider, it never jams or shoves.</summary>
    public static HingedDoor Hang(SceneObject door, SceneObject vehicle, DoorMotor motor)
    {
        door.Add(new Body { Enabled = false, Mass = 6, CentreOfMass = new(0, 0, -0.4f), Inertia = new(1) });
        return new HingedDoor(door.Add(new Hinge { Enabled = false, Connected = vehicle.Get<Body>() }), motor);
    }
}
