namespace Lumo.Engine.Audio;

/// <summary>The player's ears, which are wherever the main camera is.</summary>
public static class SoundListener
{
    // A sound straight to one side is still faintly heard by the other ear.
    const float WidestPan = 0.85f;

    static SoundListener() => ProcessState.OnReset(() => Volume = 1);

    /// <summary>From 0 to 1, over everything that plays and apart from the mixer's faders.</summary>
    public static float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>How loud a sound at a place is in each ear: whole within the near distance, gone at the far one.</summary>
    internal static Vector2 Hear(Vector3 position, float near, float far)
    {
        if (Camera.Main is not { } camera)
        {
            return Vector2.Zero;
        }

        var offset = position - camera.Owner.Position;
        var distance = Math.Max(offset.Length(), near);
        if (!(distance < far))
        {
            return Vector2.Zero;
        }

        var outward = (distance - near) / (far - near);
        var level = near / distance * (1 - outward * outward);
        var pan = WidestPan * Vector3.Dot(offset, camera.Owner.Right) / distance;
        return level * Vector2.SquareRoot(new(1 - pan, 1 + pan));
    }
}
