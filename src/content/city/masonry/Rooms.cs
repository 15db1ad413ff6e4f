/*
 * Finds whether the main camera is in a box by clamping its position: a point inside or on a face
 * stays unchanged.
 */
namespace Lumo.Content.City;

internal static class Rooms
{
    public static bool HoldTheCamera(this Bounds[] rooms)
    {
        if (Camera.Main is { Owner.Position: var eye })
        {
            foreach (var room in rooms)
            {
                if (Vector3.Clamp(eye, room.Min, room.Max) == eye)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
