/// <summary>Marks its object's collider as water, whose top is the surface.</summary>
public sealed class v_water_surface : Component
{
    // Three waves: a frequency in radians a second, and metres along the world's x and z.
    public float waveFreq1, waveXMotion1 = 0.08f, waveYMotion1 = 0.015f;
    public float waveFreq2 = 1.3f, waveXMotion2 = 0.025f, waveYMotion2 = 0.1f;
    public float waveFreq3 = 0.3f, waveXMotion3 = 0.125f, waveYMotion3 = 0.03f;

    /// <summary>How many times stronger the drag is on a hull that is wholly under water.</summary>
    public int waterDragFactor = 8;

    public float Level => Owner.Get<Collider>().Bounds.Max.Y;

    /// <summary>How far the waves shift the point at which the water lifts a hull, which is what rocks it.</summary>
    public Vector3 Swell =>
        Wave(waveFreq1, waveXMotion1, waveYMotion1)
        + Wave(waveFreq2, waveXMotion2, waveYMotion2)
        + Wave(waveFreq3, waveXMotion3, waveYMotion3);

    protected override void OnStart() => Owner.Get<Collider>().IsTrigger = true;

    static Vector3 Wave(float frequency, float x, float z) => new Vector3(x, 0, z) * MathF.Sin(frequency * Clock.Now);
}
