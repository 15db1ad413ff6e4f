namespace Lumo.Content.Garage;

/// <summary>How the showroom's camera sees a vehicle at its best.</summary>
/// <param name="Distance">Metres from the point looked at.</param>
/// <param name="Middle">That point's height in metres over the turntable.</param>
/// <param name="Pitch">Degrees that the camera looks down.</param>
public readonly record struct Framing(float Distance, float Middle, float Pitch)
{
    public Place Viewpoint =>
        new Place(Vector3.Up * (Showroom.StageHeight + Middle), Rotations.Euler(Pitch, 0, 0)).Offset(0, 0, -Distance);
}
