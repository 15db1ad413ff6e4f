using static CarController;

namespace Lumo.Game.Vehicles;

/// <summary>Five even gears that exist only to make the revs rise and fall; they change no torque.</summary>
public sealed class Gearbox
{
    /// <summary>Per second.</summary>
    const float RevResponse = 5;

    float throughGear;

    /// <summary>From 0.</summary>
    public int Gear { get; private set; }

    public float Revs { get; private set; }

    /// <param name="pace">The speed as a share of the top speed.</param>
    /// <param name="revBoundary">The revs at the top of the first gear.</param>
    public void Turn(float pace, float revBoundary)
    {
        var (from, to) = ((float)Gear / NoOfGears, (Gear + 1f) / NoOfGears);
        throughGear = Maths.Mix(throughGear, Maths.Progress(from, to, pace), RevResponse * Clock.Delta);
        var lowestRevs = revBoundary * (1 - (1 - from) * (1 - from));
        Revs = float.Lerp(lowestRevs, float.Lerp(revBoundary, 1, from), throughGear);

        Gear = Math.Clamp(Gear + (pace < from ? -1 : pace > to ? 1 : 0), 0, NoOfGears - 1);
    }
}
