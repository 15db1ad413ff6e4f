namespace Lumo.Kits.Cameras;

/// <summary>Fades a figure as the camera comes close to it, rather than show the inside of its head.</summary>
public sealed class FadesBeforeTheLens(MeshView figure) : Component
{
    // In metres from the eye to the figure's middle line: nearer than the first it is gone, from the second on it is whole.
    const float Gone = 0.4f, Whole = 1;

    // Its middle line, in metres above the feet: from the knees to the crown, less a head's breadth.
    const float Knees = 0.5f, Crown = 1.6f;

    // After the camera has followed.
    protected override int CallOrder => 101;

    protected override void OnLateFrame()
    {
        var near = Camera.Main is { } camera ? Distance(camera.Owner.Position) : Whole;
        figure.Tint = Color.White.WithAlpha(Maths.Progress(Gone, Whole, near));
    }

    float Distance(Vector3 eye)
    {
        var (knees, crown) = (Owner.ToWorld(Vector3.Up * Knees), Owner.ToWorld(Vector3.Up * Crown));
        var line = crown - knees;
        var along = Maths.Saturate(Vector3.Dot(eye - knees, line) / line.LengthSquared());
        return Vector3.Distance(eye, knees + line * along);
    }
}
