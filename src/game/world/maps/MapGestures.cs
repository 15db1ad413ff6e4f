namespace Lumo.Game.Maps;

/// <summary>One finger pans the map's camera, which glides on afterwards; two fingers or the wheel raise and lower it.</summary>
sealed class MapGestures(PhysicalMapCameraController map, SceneObject eye)
{
    const float Lowest = 30, Highest = 150;
    const float SlowestGlide = 0.01f;

    // A notch of the wheel is a pinch of so many pixels, spent over a few frames.
    const float NotchPixels = 160, NotchShare = 0.25f;

    Vector3 lastStep;
    float unspentPinch;

    public void Follow()
    {
        var position = eye.Position + Pan(Touch.All) * Maths.Saturate(map.smoothSpeed);
        position.Y = Math.Clamp(position.Y - Pinch(Touch.All) * map.zoomModifierSpeed, Lowest, Highest);

        var watched = (position - eye.Forward * (position.Y / eye.Forward.Y)).OnMap();
        eye.Position = position + (map.panRange.Clamp(watched) - watched).AtHeight(0);
    }

    /// <summary>In pixels, along the world's axes: with the view along +x, the ground follows the finger.</summary>
    Vector3 Pan(ReadOnlySpan<Touch> touches)
    {
        switch (touches)
        {
            case []:
                var glide = lastStep;
                lastStep *= map.inertiaDampening;
                lastStep = lastStep.Length() < SlowestGlide ? Vector3.Zero : lastStep;
                return glide;
            case [{ Stage: TouchStage.Moved, Movement: var moved }]:
                return lastStep = new Vector3(-moved.Y, 0, moved.X);
            case [_, _, ..]:
                return lastStep = Vector3.Zero;
            default:
                return Vector3.Zero;
        }
    }

    /// <summary>In pixels; positive as the fingers open.</summary>
    float Pinch(ReadOnlySpan<Touch> touches)
    {
        unspentPinch += Mouse.Wheel * NotchPixels;
        var pinch = unspentPinch * NotchShare;
        unspentPinch -= pinch;
        if (touches is [var first, var second])
        {
            Vector2 apart = first.Position - second.Position, change = first.Movement - second.Movement;
            pinch += change.Length() * MathF.Sign(apart.Length() - (apart - change).Length());
        }

        return pinch;
    }
}
