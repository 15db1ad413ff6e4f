namespace Lumo.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and look. Metres and seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; } = 20;

    /// <summary>Particles let go at once when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>The emitter stops by itself after this long; 0 plays until stopped.</summary>
    public float Duration { get; init; }

    /// <summary>The most that live at once.</summary>
    public int Capacity { get; init; } = 128;

    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; } = 1;

    /// <summary>The share by which lifetime, speed and size differ between particles, either way.</summary>
    public float Variation { get; init; } = 0.25f;

    /// <summary>Degrees from the emitter's forward axis to the edge of the cone; 180 is all round.</summary>
    public float Spread { get; init; } = 15;

    /// <summary>Particles are born on a disc of this radius across the forward axis, outside <see cref="InnerRadius"/>.</summary>
    public float Radius { get; init; }

    public float InnerRadius { get; init; }

    /// <summary>Downward acceleration; negative rises, as smoke does.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.3f;

    public float EndSize { get; init; } = 0.3f;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = new(1, 1, 1, 0);

    /// <summary>Draws each particle as a streak as long as its path over this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Adds light, as flames and sparks do, instead of covering what is behind.</summary>
    public bool Additive { get; init; }

    /// <summary>Particles travel with the emitter instead of being left behind in the world.</summary>
    public bool Local { get; init; }
}
